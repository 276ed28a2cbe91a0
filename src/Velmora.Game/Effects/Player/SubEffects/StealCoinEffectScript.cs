/*
 * Plays a coin sound, sends coin icons along a path set up between target and origin, and takes
 * coins from the player, all in one pass of RunInCombat.
 */
namespace Velmora.Game;

/// <summary>An enemy picks the hero's purse. <c>Param</c> 506 reads: steal 5 gold, and show 06 coins.</summary>
public sealed class StealCoinEffectScript : CombatSubEffect
{
    private readonly LeechPathScript path;

    public StealCoinEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0, 0.4f, 0.1f);
        path = Add(new LeechPathScript());
    }

    protected override void RunInCombat()
    {
        PlaySound(Sfx.Coins);
        path.Init(Target, Origin);
        for (var i = 0; i < Param % 100; i++)
        {
            path.Send(Icons.Coins, Palette.Gold, EffectTime);
        }

        steal();
    }

    private void steal()
    {
        if (Target.MainType == BlockType.Player)
        {
            var hero = GameManager.Instance.PlayerInfo;
            // The Min keeps the loss within the purse: 506 / 100 = 5, but a hero with 3 coins
            // loses 3.
            hero.AddCombatCoin(-Math.Min(Param / 100, hero.Coin), new AnimationConfig { AnimationTime = 0.1f });
        }
    }
}
