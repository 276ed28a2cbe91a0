namespace Velmora.Game;

/// <summary>Particles that keep coming until they are stopped, or for a <see cref="ParticleStyle.Duration"/> that is given them.</summary>
public static class Streams
{
    public static ParticleStyle Flames(Ramp ramp, float width = 1) => Bursts.Tinted(Motes.Flame, ramp) with
    {
        Rate = 22 * width,
        Area = new(width, 0.3f),
        Direction = 90,
        Spread = 20,
        Speed = (1, 2.2f),
        Size = (0.45f, 0.8f),
        EndSize = 0.3f,
        Fade = (0.15f, 0.5f),
    };

    /// <summary>What a missile leaves behind it.</summary>
    public static ParticleStyle Wake(Ramp ramp, float size = 0.7f) => Bursts.Tinted(Motes.Glow, ramp) with
    {
        Rate = 90,
        Speed = (0, 0.9f),
        Size = (size * 0.7f, size * 1.3f),
        EndSize = 0.2f,
        Life = (0.2f, 0.4f),
    };

    /// <summary>A cone along the emitter's x axis that carries about <paramref name="reach"/> far: a breath, a jet, a spray.</summary>
    public static ParticleStyle Jet(Picture mote, Ramp ramp, float reach, float spread = 24) => Bursts.Tinted(mote, ramp) with
    {
        Rate = 90,
        Spread = spread,
        Speed = (reach * 1.8f, reach * 2.5f),
        Life = (0.35f, 0.45f),
        Size = (0.45f, 0.7f),
        EndSize = 2.4f,
        Spin = 120,
    };

    /// <summary>Power drawn inwards, as a wind-up.</summary>
    public static ParticleStyle Gather(Ramp ramp, float radius = 1.4f) => Bursts.Tinted(Motes.Streak, ramp) with
    {
        Rate = 45,
        Radius = (radius, radius),
        Speed = (-radius * 3, -radius * 2.4f),
        Life = (0.3f, 0.3f),
        Size = (0.4f, 0.7f),
        FacesHeading = true,
        FollowsEmitter = true,
        Fade = (0.4f, 0.2f),
    };

    public static ParticleStyle Smoke(Ramp ramp) =>
        Bursts.Cloud(ramp, 0) with { Rate = 9, Direction = 90, Spread = 50, Drag = 1.5f, Speed = (0.6f, 1.4f), Size = (0.4f, 0.7f) };

    public static ParticleStyle Twinkle(Ramp ramp, float area = 1.5f) => Bursts.Tinted(Motes.Star, ramp) with
    {
        Rate = 3 * area,
        Area = new(area),
        Size = (0.25f, 0.55f),
        Life = (0.5f, 0.9f),
        Fade = (0.4f, 0.5f),
        FollowsEmitter = true,
    };

    /// <summary>Specks of light that drift up the whole view.</summary>
    public static ParticleStyle Drift(Color color) => new(Motes.Dot)
    {
        Rate = 7, Prewarm = true, Area = View.Bounds.Size, Direction = 90, Spread = 70, Speed = (0.15f, 0.6f), Size = (0.08f, 0.24f),
        Life = (4, 7), StartColor = color.WithAlpha(0.8f), Fade = (0.25f, 0.4f),
    };
}
