/*
 * Brings a fist down on a spot near the target, with the impact and the charging of runes timed
 * apart from the movement. Smash starts the tween and then runs its own waits beside it, so a
 * change to one timing has to be matched in the other. SetElecType has to come before Run for the
 * colours to fit the pole.
 */
namespace Velmora.Game;

/// <summary>A crackling steel fist that comes down on the target and charges the runes around it.</summary>
public sealed class ElecFistEffectManager : ElecEffect
{
    private const float StartHeight = 2;
    private const float EndHeight = 0.7f;
    private const float ChargeDelay = 0.1f;
    private const float FadeDelay = 0.1f;

    private readonly Particles sparks;
    private readonly Sprite fist;

    public ElecFistEffectManager()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.05f, 0.45f, 0.35f);
        fist = Add(new Sprite(Art.Icon("mailed-fist", Palette.Steel), 2.5f) { Alpha = 0, LocalRotation = 180 }, 0, StartHeight);
        sparks = fist.Add(new Particles());
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Smash());

    protected override void Place() => Position = EnemyFx.Near(Target);

    private Routine Smash()
    {
        // The style is set here and not in the constructor, because the pole is only assigned
        // after construction.
        sparks.Styles = [Streams.Gather(PoleColor, radius: 1.8f)];
        sparks.Play();
        PlaySound(Sfx.Zap);
        fist.AlphaTo(1, PrepareTime);
        fist.MoveLocalYTo(EndHeight, EffectTime).Delay(PrepareTime).Ease(Ease.InOutSine).OnDone(() =>
        {
            // Only the landed fist goes out, and its sparks with it.
            sparks.Stop();
            fist.AlphaTo(0, AfterTime).Delay(FadeDelay);
        });
        // The impact comes at 0.36 s, while the fist is still easing towards its end at 0.05 +
        // 0.45 = 0.5 s.
        yield return Wait.For(0.8f * EffectTime);
        EnemyFx.Quake();
        PlaySound(Sfx.Hammer);
        PlaySound(Sfx.Lightning);
        Fx.Burst(Position, [.. Bursts.Hit(PoleColor), Bursts.Wave(PoleColor, 4.5f)]);
        Fork(Position, count: 6, reach: 2.3f);
        // The runes are charged 0.1 s after the impact, so their flashes follow the big burst.
        yield return Wait.For(ChargeDelay);
        ChargeAround(Target);
    }
}
