/*
 * Draws a jagged line between two nodes by rebuilding the points of a wide glow and a thin core.
 * Their positions are read afresh at each rebuild, so the arc follows them in steps of about
 * FlickerTime. Whoever adds the arc decides when to destroy it.
 */
namespace Velmora.Game;

/// <summary>A crackling current that stays between two nodes, wherever they go, until it is destroyed.</summary>
public class ElecArc : Node
{
    private const float KinkSpacing = 0.55f;
    private const float FlickerTime = 0.05f;

    private readonly Node from;
    private readonly Node to;
    private readonly float sway;
    private readonly Line glow;
    private readonly Line core;
    private float untilFlicker;

    public ElecArc(Node from, Node to, Ramp ramp, float width)
    {
        (this.from, this.to, sway) = (from, to, 0.1f + 0.3f * width);
        Layer = Engine.Layer.Effects;
        glow = Add(new Line(Motes.Band) { Color = ramp.Deep, Width = width * 1.6f, Blend = Blend.Additive, IsSmooth = true });
        core = Add(new Line(Motes.Band) { Color = ramp.Light, Width = width * 0.45f, Blend = Blend.Additive, IsSmooth = true });
    }

    protected override void OnLateUpdate()
    {
        // The countdown starts at 0, so the first update already draws the arc.
        untilFlicker -= Clock.Delta;
        if (untilFlicker > 0)
        {
            return;
        }

        untilFlicker = FlickerTime;
        glow.Points.Clear();
        core.Points.Clear();
        // At least 3 kinks keep a short arc jagged: a distance of 1 gives 1, raised to 3, while 4
        // gives 7 kinks and so 8 points.
        var kinks = Math.Max(3, (int)(Vector2.Distance(from.Position, to.Position) / KinkSpacing));
        for (var i = 0; i <= kinks; i++)
        {
            var point = Vector2.Lerp(from.Position, to.Position, (float)i / kinks);
            // The glow strays a quarter as far as the core, which keeps it a steady halo around
            // the wilder line.
            glow.Points.Add(point + Dice.Looks.InCircle(sway / 4));
            core.Points.Add(point + Dice.Looks.InCircle(sway));
        }
    }
}
