/*
 * Draws a ray from the attacker to the farthest block in the target's direction. Run finds that
 * block and starts Fire only for a row or column. Fire gathers frost, stretches two lines and an
 * end flare along the way, then narrows the lines until they go out. The wide glow and thin core
 * share their points and are always changed together. No wound is run here.
 */
namespace Velmora.Game;

/// <summary>A ray of frost along the attacker's row or column, through the target and on to the last block.</summary>
public sealed class FrostBeamEffectScript : BaseEffect
{
    private const float FullWidth = 2.5f;
    private const float LastWidth = 0.1f;
    private const float CoreShare = 0.4f;

    /// <summary>The share of the effect time in which the ray reaches its end.</summary>
    private const float GrowingShare = 0.1f;

    private readonly Particles charge;
    private readonly Sprite startPoint;
    private readonly Sprite impactPoint;
    private readonly Line glow;
    private readonly Line core;

    public FrostBeamEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.5f, 0.4f, 0.25f);
        charge = Add(new Particles(Streams.Gather(Palette.Ice)));
        (glow, core) = (AddLine(Palette.Ice.Deep), AddLine(Palette.Ice.Light));
        (startPoint, impactPoint) = (AddFlare(), AddFlare());
    }

    private Sprite[] Flares => [startPoint, impactPoint];

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        var way = (Target.BattlePos - Origin.BattlePos).Unit();
        // Blocks lie in the same direction when their unit vectors are equal, so cells (1, 0) and
        // (3, 0) away both match and the second is chosen. With no match the result is null.
        var last = Blocks
            .Where(block => (block.BattlePos - Origin.BattlePos).Unit() == way)
            .MaxBy(block => Vector2.Distance(block.BattlePos, Origin.BattlePos));
        // Along a row or column one part is zero, so the product is zero; on a diagonal neither
        // is, and no ray is fired.
        if (way.X * way.Y == 0 && last is not null)
        {
            Start(Fire(Origin.Position, last.Position));
        }
    }

    private Line AddLine(Color color) => Add(new Line(Motes.Band) { Color = color, Blend = Blend.Additive, IsSmooth = true });

    private Sprite AddFlare() =>
        Add(new Sprite(Motes.Dot, FullWidth) { Color = Palette.Ice.Light, Blend = Blend.Additive, IsActive = false });

    private Routine Fire(Vector2 start, Vector2 end)
    {
        charge.Position = startPoint.Position = impactPoint.Position = start;
        charge.Play();
        PlaySound(Sfx.Charge);
        yield return Wait.For(PrepareTime);

        charge.Stop();
        PlaySound(Sfx.Beam);
        Array.ForEach(Flares, flare => flare.IsActive = true);
        SetWidth(FullWidth);
        // The ray grows for 0.1 * 0.4 = 0.04 s. The wait below starts at the same moment, so the
        // ray lasts 0.36 s with its growth included.
        Animate(0, 1, GrowingShare * EffectTime, share => Stretch(Vector2.Lerp(start, end, share)))
            .OnDone(() => Fx.Burst(end, Bursts.Ice));
        yield return Wait.For((1 - GrowingShare) * EffectTime);

        Array.ForEach(Flares, flare => flare.Destroy());
        Animate(FullWidth, LastWidth, AfterTime, SetWidth).OnDone(() => glow.IsActive = core.IsActive = false);
    }

    /// <summary>
    /// Keeps the core at 40% of the glow: a width of 2.5 gives a core of 1.
    /// </summary>
    private void SetWidth(float width) => (glow.Width, core.Width) = (width, width * CoreShare);

    private void Stretch(Vector2 tip)
    {
        impactPoint.Position = tip;
        foreach (var line in (Line[])[glow, core])
        {
            // Cleared at each step, so that a line holds just its two ends and not every earlier
            // tip.
            line.Points.Clear();
            line.Points.AddRange([startPoint.Position, tip]);
        }
    }
}
