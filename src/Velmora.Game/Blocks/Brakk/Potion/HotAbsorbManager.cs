/*
 * Does its special work in ActiveWaitBeforeNextStep, so asking for that wait changes the battle.
 * It gathers the burns of enemies within Reach, clears them and turns their remaining rounds into
 * the pool of a buff on the hero. The first upgrade widens the reach from 2 to 4; the second keeps
 * it at 2 and raises the damage from 5 to 15.
 */
namespace Velmora.Game;

/// <summary>Elixir of Heat Absorber: draws the burns off the enemies nearby and makes a heat shield of them.</summary>
public sealed class HotAbsorbManager()
    : PotionBaseBlock("4-12", BlockQuality.Epic, Art.Glyph("spiral-bottle", Palette.Potion).Backed("fire-ring", Palette.Fire))
{
    private const int PoolPerBurnRound = 2;

    protected override int UpgradeCount => 2;

    private int Reach => ByLevel(2, 4, 2);

    private int Damage => ByLevel(5, 5, 15);

    public override string GetName() => Text(BlockText.H_HotAbsorb);

    public override string GetDesc() => Text(BlockText.H_HotAbsorbDesc, Reach, Damage);

    public override int GetBasicDescValue() => 1;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var burns = BlockHelper.EnemiesNear(Battle_Manager.Blocks, BattlePos, Reach)
            .Select(enemy => enemy.CheckBuff<BurnBuffScript>())
            .OfType<BurnBuffScript>()
            .ToList();
        if (burns.Count == 0)
        {
            return 0;
        }

        // Summed before the loop clears the burns. Burns with 3 and 2 rounds left give a pool of
        // 10.
        var pool = PoolPerBurnRound * burns.Sum(burn => burn.CurrentRound);
        foreach (var burn in burns)
        {
            burn.BuffClear(focus: false);
            Template.Of<FireAbsorbEffectScript>().Launch(this, burn.Target);
        }

        Template.Of<HotAbsordBuffScript>().GiveTo(Battle_Manager.Player, pool, Damage);
        Scene.Add(new ShieldFlare(Palette.Fire) { LocalPosition = Position });
        return ShieldFlare.Duration;
    }
}
