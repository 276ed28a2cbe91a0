/*
 * Tests the timings and hit visuals of every timed effect, and that no two sub-effects share an
 * id. FindFaults opens a session and passes each effect to FaultsOf, which states its rules as
 * conditions that must hold, each paired with the complaint for when it does not.
 */
using Velmora.Game;
using static Velmora.Tools.Limits;

namespace Velmora.Tools;

/// <summary>The battle waits by an effect's three times, so an effect with fixed steps of its own needs times that cover them.</summary>
internal sealed class EffectCheck : ICheck
{
    /// <summary>
    /// Absorbs float rounding where sums of times are compared.
    /// </summary>
    private const float Slack = 0.001f;

    public string Name => "Effects";

    public static IEnumerable<string> FaultsOf(TimedEffect effect)
    {
        var (prepare, act, after) = (effect.PrepareTime, effect.EffectTime, effect.AfterTime);
        // A kind that is not listed passes. A knock-back with a prepare time of 0.1 needs act and
        // after to total 0.3; with 0.02 the floor of 0.25 applies.
        var coversItsSteps = effect switch
        {
            DeadlyThrowEffectScript => MathF.Abs(prepare + act - 2.4f) < Slack,
            HammerEffectScript => act >= 0.1f,
            BurnMakerSubEffectScript => prepare <= 0.85f,
            GoldenBulletEffectScript => prepare >= 0.3f,
            KnockBackEffectScript => act + after + Slack >= MathF.Max(0.25f, prepare + 0.2f),
            ShotgunFireSubEffectScript => prepare - 0.1f < Template.Of<ShotgunFireEffectScript>().PrepareTime,
            MachineGunBulletEffect => prepare <= 0.1f + Template.Of<MachineGunEffect>().AfterTime,
            WarlockFireBallAttactScript or WarlockIceBallAttackScript => after > 0.1f,
            RafflesiaSeedOpenEffectScript => prepare >= 0.9f && effect.TotalTime < 4.45f,
            CrossEliminateEffect => prepare >= 0.2f,
            RafflesiaComboEffectScript => act >= 1,
            HealMissileEffectScript => prepare > 0,
            PushExplisionEffectManager => after >= prepare,
            _ => true,
        };
        var needsWound = effect is SuperSpearEffectScript or CrossEliminateEffect or DoubleSlashScript;
        return Broken(
            effect,
            (prepare >= 0 && act >= 0 && after >= 0, "has a time below 0"),
            (effect.TotalTime <= TimedEffect.Lifetime, "outlasts its own life"),
            (coversItsSteps, "has times that do not fit its steps"),
            (!needsWound || effect.WoundEffectPrefab is not null, "needs a hit visual"),
            (effect.WoundEffectPrefab is not (HitBlueLoopEffectScript or ImpactWoundEffectManager),
                "has a hit visual that only works when started by hand"));
    }

    public IEnumerable<string> FindFaults()
    {
        using var session = new Session();
        // The spread collects all faults here, while the session is still open; a lazy query would
        // run only after its disposal.
        return [.. KindsOf<TimedEffect>().SelectMany(FaultsOf), .. Shared(KindsOf<BaseSubEffect>(), effect => effect.ID, "an id")];
    }
}
