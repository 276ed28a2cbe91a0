/*
 * Fires ten pips from each of three PodCannons, with one Volley coroutine per pod. Run raises the
 * pods, schedules their fade and starts the volleys, which wait out PrepareTime before shooting.
 * Set IsFirst before Run, which reads it once.
 */
namespace Velmora.Game;

/// <summary>A barrage from three pods. Every pip is a hit of its own.</summary>
public sealed class RafflesiaComboEffectScript : BaseEffect
{
    private const int PipsPerCannon = 10;
    private const int PipDamage = 2;
    private const float ShoutTime = 2;
    private const float FlightTime = 0.3f;

    /// <summary>The end of the effect time that is kept free for the last pips to land.</summary>
    private const float LandingTime = 0.5f;

    private const float Jitter = 0.05f;

    private readonly PodCannon[] cannons;

    public RafflesiaComboEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.8f, 2, 0.4f);
        WoundEffectPrefab = Template.Of<PosionHitScript>();
        cannons = [Add(new PodCannon(1.7f), 0.3f, 1.3f), Add(new PodCannon(1.7f), 0.3f, -1.3f), Add(new PodCannon(2), 1.2f, 0)];
    }

    /// <summary>A rafflesia announces its first barrage.</summary>
    public bool IsFirst { get; set; }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        if (IsFirst)
        {
            // Must come before the loop, because the fades and volleys both use the longer
            // PrepareTime: 2.8 s instead of 0.8 s.
            PrepareTime += ShoutTime;
            Attacker.Shout(Local.GetCaptionText(CaptionText.RafflesiaCry));
        }

        PlaySound(Sfx.Charge);
        foreach (var cannon in cannons)
        {
            cannon.Raise(0.1f);
            cannon.FadeTo(0, AfterTime).Delay(PrepareTime + EffectTime);
            Start(Volley(cannon));
        }
    }

    protected override void Place()
    {
        StandOn(Origin);
        Array.ForEach(cannons, cannon => cannon.AimAt(Target.Position));
    }

    private Routine Volley(PodCannon cannon)
    {
        yield return Wait.For(PrepareTime);
        // (2 - 0.5) / 10 gives 0.15 s between pips. The jitter averages out, so the last pip
        // leaves at about 1.5 s and lands at about 1.8 s.
        var interval = (EffectTime - LandingTime) / PipsPerCannon;
        for (var pip = 0; pip < PipsPerCannon; pip++)
        {
            yield return Wait.For(interval + Dice.Rules.Between(-Jitter, Jitter));
            cannon.Fire(EnemyFx.Near(Target), FlightTime);
            PlaySound(Sfx.Spit, 0.5f);
            // Visual and damage wait for the flight, while the loop goes on firing, so several
            // pips can be in the air.
            After(FlightTime, () =>
            {
                RunWound();
                PlaySound(Sfx.Splat, 0.4f);
                GameManager.Instance.PlayerInfo.TryWound(Attacker, PipDamage);
            });
        }
    }
}
