/*
 * A beam, a jet of flames and a gathering glow run from the target to the origin, using positions
 * read once at the start, so a block that moves later does not bend them.
 */
namespace Velmora.Game;

/// <summary>A beam along which a burning enemy's flames stream to the rune. It changes nothing.</summary>
public sealed class FireAbsorbEffectScript : BaseEffect
{
    public FireAbsorbEffectScript() => EffectTime = 1;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        var (from, to) = (Target.Position, Origin.Position);
        // The jet reaches exactly as far as the other block, and emits for 1 / 1.5, about 0.67
        // seconds, which leaves the last flames a third of EffectTime to fly.
        var flames = Streams.Jet(Motes.Flame, Palette.Fire, Vector2.Distance(from, to), spread: 5) with
        {
            Duration = EffectTime / 1.5f,
            Size = (0.6f, 0.9f),
            EndSize = 0.6f,
        };
        Fx.Beam(from, to, Palette.Fire, width: 0.6f, EffectTime);
        Fx.Burst(from, flames).AimAt(to);
        Fx.Burst(from, Bursts.Flash(Palette.Fire), Bursts.Cloud(Palette.Stone, 5));
        Fx.Burst(to, Streams.Gather(Palette.Fire) with { Duration = EffectTime });
        PlaySound(Sfx.Drain, 0.7f);
    }

    public override void DestorySelf() => Destroy(EffectTime);
}
