/*
 * ActiveBlock counts the cast and returns the plain result. The draining belongs to
 * ActiveWaitBeforeNextStep, which starts one DrawFlame routine for each burning enemy and returns
 * a wait long enough for them to finish.
 */
namespace Velmora.Game;

/// <summary>Flameater: draws half of the burn off each enemy nearby, as fire for the Warlock.</summary>
public sealed class FireAbsorbShieldManager()
    : DefenseBaseBlock("3-2", BlockQuality.Rare, Art.Glyph("fire-shield", Palette.Defense).Badged("fangs", Palette.Fire))
{
    private const int Reach = 1;
    /// <summary>
    /// Half of a single round is 0 in whole numbers, so a burn of 1 would have nothing to give.
    /// </summary>
    private const int LeastBurn = 2;
    private const float FlameRiseTime = 0.3f;
    private const float FlameFlightTime = 1;
    /// <summary>
    /// A flame takes 0.3 seconds to rise and at most 1.1 to fly, 1.4 in all, which 1.5 covers; a
    /// longer flight needs a longer wait.
    /// </summary>
    private const float AbsorbTime = 1.5f;

    public override string GetName() => Text(WarlockBlockText.D_FireAbsorb);

    public override string GetDesc() => Text(WarlockBlockText.D_FireAbSorbDesc, Reach);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        return ActiveTest();
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var burning = BlockHelper.SearchNearbyEnemiesWithDebuff<BurnBuffScript>(Battle_Manager.Blocks, this, Reach, LeastBurn);
        foreach (var enemy in burning.OfType<EnemyBaseBlock>())
        {
            Start(DrawFlame(enemy));
        }

        return burning.Count > 0 ? AbsorbTime : 0;
    }

    private Routine DrawFlame(EnemyBaseBlock enemy)
    {
        var flame = Scene.Add(new Projectile(Palette.Fire) { Layer = Engine.Layer.Effects, LocalPosition = enemy.Position });
        flame.SetFlying(true);
        flame.Destroy(AbsorbTime + FlameRiseTime);
        Fx.Burst(enemy.Position, Bursts.Rising(Motes.Flame, Palette.Fire));
        var flightTime = FlameFlightTime + Dice.Looks.Between(0, 0.1f);
        yield return Wait.For(FlameRiseTime);
        flame.MoveTo(Position, flightTime).Ease(Ease.OutCubic);
        yield return Wait.For(flightTime);
        flame.SetFlying(false);
        PlaySound(Sfx.Drain);
        // The burn is looked up again because it may have ended while the flame was flying.
        if (enemy.CheckBuff<BurnBuffScript>() is { } burn)
        {
            // A burn of 5 gives 5 / 2 = 2 fire and keeps 3 rounds.
            var drawn = burn.CurrentRound / 2;
            burn.AddRound(-drawn);
            Battle_Manager.ChargePower(PowerType.Fire, drawn);
        }
    }
}
