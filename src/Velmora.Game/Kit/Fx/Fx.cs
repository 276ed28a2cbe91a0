namespace Velmora.Game;

/// <summary>Visuals that are shown once and clear themselves away. No rule may wait on them.</summary>
public static class Fx
{
    /// <summary>A bolt's width, in world units.</summary>
    public const float BoltWidth = 0.45f;

    private const float BoltKink = 0.6f;

    public static Particles Burst(Vector2 at, params ParticleStyle[] styles)
    {
        var burst = Show(new Particles(styles) { AutoPlay = true, LocalPosition = at });
        burst.Add(new SelfDestruct(styles.Max(style => style.Duration + style.Life.Most) + 0.1f));
        return burst;
    }

    /// <summary>A blade's arc across <paramref name="to"/>, swung from <paramref name="from"/>.</summary>
    public static void Slash(Vector2 from, Vector2 to, Ramp ramp) => Burst(to, Bursts.Slash(ramp)).Rotation = Angles.Of(to - from);

    /// <summary>A glowing shot that takes <paramref name="time"/> to arrive, rising <paramref name="arc"/> on the way.</summary>
    /// <returns>The flight, to be eased.</returns>
    public static Tween Shoot(Vector2 from, Vector2 to, float time, Ramp ramp, Picture? picture = null, float arc = 0)
    {
        var shot = Show(new Projectile(ramp, picture) { LocalPosition = from });
        shot.Destroy(time + 0.5f);
        return shot.FlyTo(to, time, arc);
    }

    public static void Beam(Vector2 from, Vector2 to, Ramp ramp, float width = 0.8f, float time = 0.35f) =>
        Flare([from, to], ramp, width, time);

    /// <summary>A jagged arc of lightning.</summary>
    public static void Bolt(Vector2 from, Vector2 to, Ramp ramp, float time = 0.3f)
    {
        List<Vector2> way = [];
        Zigzag(way, from, to);
        Flare([.. way], ramp, BoltWidth, time);
    }

    /// <summary>Puts the points of a jagged arc from <paramref name="from"/> to <paramref name="to"/> in place of those held.</summary>
    public static void Zigzag(List<Vector2> points, Vector2 from, Vector2 to)
    {
        var kinks = Math.Max(3, (int)(Vector2.Distance(from, to) / BoltKink));
        points.Clear();
        points.Add(from);
        for (var i = 1; i < kinks; i++)
        {
            points.Add(Vector2.Lerp(from, to, (float)i / kinks) + Dice.Looks.InCircle(0.4f));
        }

        points.Add(to);
    }

    /// <summary>The two bands of a flare, widest first, as shares of its width.</summary>
    public static IEnumerable<Line> FlareBands(Ramp ramp, float width) =>
        from band in new[] { (ramp.Deep, 1.5f), (ramp.Light, 0.7f) }
        select new Line(Motes.Band) { Color = band.Item1, Width = width * band.Item2, Blend = Blend.Additive, IsSmooth = true, Layer = Layer.Effects };

    /// <summary>A quick swell and back, to draw the eye to something that has changed.</summary>
    public static void Pop(this Node node, float restScale = 1)
    {
        node.ScaleTo(restScale * 1.25f, 0.06f);
        node.ScaleTo(restScale, 0.16f).Delay(0.06f).Ease(Ease.OutBack);
    }

    /// <summary>Flattens a card or a row, and lets it grow back to its height.</summary>
    public static void Unfold(this Node node, float time, float delay = 0)
    {
        node.Scale = Vector2.UnitX;
        node.ScaleYTo(1, time).Delay(delay);
    }

    private static void Flare(Vector2[] points, Ramp ramp, float width, float time)
    {
        foreach (var band in FlareBands(ramp, width))
        {
            var line = Scene.Add(band);
            line.Points.AddRange(points);
            line.Animate(line.Width, 0, time, value => line.Width = value).Ease(Ease.InQuad).OnDone(() => line.Destroy());
        }
    }

    private static T Show<T>(T visual) where T : Node
    {
        visual.Layer = Layer.Effects;
        return Scene.Add(visual);
    }
}
