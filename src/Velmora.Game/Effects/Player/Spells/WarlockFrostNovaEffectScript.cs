/*
 * Flies as a MissileSpell and, on impact, gives a frost debuff to the enemies around the target.
 * Param sets both the size of the ring drawn and the range searched, so the two stay in step.
 */
namespace Velmora.Game;

/// <summary>A snowflake whose burst chills the other enemies within <c>Param</c> cells of the target.</summary>
public sealed class WarlockFrostNovaEffectScript : MissileSpell
{
    public const int FrostRounds = 5;

    public WarlockFrostNovaEffectScript()
        : base(Palette.Ice, Art.Icon("snowflake-1", Palette.Ice), 1.3f, Shedding(Motes.Snowflake, Palette.Ice, 0.6f))
    {
        AfterTime = 0.45f;
        LaunchClip = Sfx.Wind;
    }

    protected override void Explode()
    {
        Fx.Burst(Target.Position, WarlockFx.FrostRing(Param));
        PlaySound(Sfx.Nova);
        foreach (var enemy in BlockHelper.EnemiesNear(Blocks, Target.BattlePos, Param))
        {
            // The target itself is left out, and so are enemies whose GetWoundStatus returns
            // false.
            if (enemy != Target && enemy.GetWoundStatus(out _))
            {
                Template.Of<IceDebuffScript>().GiveTo(enemy, FrostRounds);
                Fx.Burst(enemy.Position, Bursts.Ice);
            }
        }
    }
}
