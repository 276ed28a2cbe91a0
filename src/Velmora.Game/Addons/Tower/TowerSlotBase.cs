namespace Velmora.Game;

/// <summary>The only area of a tower point's battle.</summary>
public abstract class TowerSlotBase : SingleAreaStorage
{
    public override bool CheckAreaOver() => false;

    /// <summary>Puts the slot's own progress icons on the battle screen.</summary>
    public abstract void SetProgress(Canvas canvas);

    /// <summary>The slot is won and the run goes on.</summary>
    public abstract void ShowSlotSuccess(BattleManager battle);
}
