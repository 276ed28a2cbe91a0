namespace Velmora.Game;

/// <summary>The ready panel of a town without a wood house: the game level and the video bonus, no more.</summary>
public sealed class BattleSimpleReadyScript : ReadyPanel
{
    public BattleSimpleReadyScript() =>
        LayOut(new LevelSelector(UnlockedLevel, Game.DebugVersion ? GameManager.GameLvMax : UnlockedLevel, showsPenalties: false));

    protected override void OnCreated() => BtnAD.Init(null);
}
