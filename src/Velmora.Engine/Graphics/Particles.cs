using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// An emitter of one or more styles. Of all scales only its own counts, so a style looks the same on a block, on a canvas
/// and on its own.
/// </summary>
public class Particles(params ParticleStyle[] styles) : Graphic
{
    private const int MostParticles = 600;
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> particles = [];
    private Vector2 lastPosition;
    private float playTime;
    private bool isBurstDue;

    public ParticleStyle[] Styles { get; set; } = styles;

    /// <summary>Plays as soon as it is alive and active.</summary>
    public bool AutoPlay { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start, with the emitters below it. The burst comes at the frame's end, so it may still be placed.</summary>
    public void Play() => PlayFrom(this);

    /// <summary>No more are born, here or below; those in the air live on.</summary>
    public void Stop() => FindAll<Particles>().ForEach(emitter => emitter.IsPlaying = false);

    public void Clear() => FindAll<Particles>().ForEach(emitter => emitter.particles.Clear());

    protected internal override void OnCreated()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected internal override void OnLateUpdate()
    {
        if (isBurstDue)
        {
            isBurstDue = false;
            lastPosition = Position;
            foreach (var style in Styles)
            {
                Ignite(style);
            }
        }

        Age(Clock.Delta);
        if (IsPlaying)
        {
            foreach (var style in Styles)
            {
                Stream(style, playTime, Clock.Delta);
            }

            playTime += Clock.Delta;
            lastPosition = Position;
        }
    }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var style = particle.Style;
            var t = particle.Age / particle.Life;
            var fade = MathF.Min(style.Fade.In > 0 ? t / style.Fade.In : 1, style.Fade.Out > 0 ? (1 - t) / style.Fade.Out : 1);
            var color = Color.Lerp(style.StartColor, style.EndColor ?? style.StartColor, t) * Color;
            var width = particle.Size * float.Lerp(1, style.EndSize, Ease.OutQuad.At(t));
            var center = particle.Position + (style.FollowsEmitter ? placement.Matrix.Translation : Vector2.Zero);
            var across = Angles.Direction(particle.Angle) * width / 2;
            var up = new Vector2(-across.Y, across.X) * (style.Picture.Size.Y / style.Picture.Size.X);

            var item = ItemOf(style.Picture);
            item.Blend = style.Blend;
            item.LeftColor = item.RightColor = color.WithAlpha(color.A * MathF.Min(1, fade));
            item.Detail = style.Size.Most * MathF.Max(1, style.EndSize) * View.CanvasUnitsPerWorldUnit / style.Picture.Size.X;
            (item.TopLeft, item.TopRight) = (center - across + up, center + across + up);
            (item.BottomLeft, item.BottomRight) = (center - across - up, center + across - up);
            list.Add(item, placement);
        }
    }

    /// <summary>
    /// Makes room, once, for all that the styles can keep alive at a time, twice over for a play that comes while the last one's
    /// particles still fly; so that a stream whose count wavers with the lives it rolls never grows its list at rest.
    /// </summary>
    private void Reserve()
    {
        var most = 0f;
        foreach (var style in Styles)
        {
            most += style.Burst + MathF.Ceiling(style.Rate * style.Life.Most) + 1;
        }

        particles.EnsureCapacity((int)MathF.Min(MostParticles, 2 * most));
    }

    // Walks the tree by hand, since an effect that plays again and again at rest may allocate nothing.
    private static void PlayFrom(Node node)
    {
        if (node is Particles emitter)
        {
            (emitter.IsPlaying, emitter.isBurstDue, emitter.playTime) = (true, true, 0);
            emitter.Reserve();
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            PlayFrom(children[i]);
        }
    }

    private static float Roll((float Least, float Most) range) => Dice.Looks.Between(range.Least, range.Most);

    private void Ignite(ParticleStyle style)
    {
        for (var i = 0; i < style.Burst; i++)
        {
            Emit(style, lastPosition);
        }

        for (var time = 0f; style.Prewarm && time < style.Life.Most; time += PrewarmStep)
        {
            Stream(style, time, PrewarmStep);
            Age(PrewarmStep);
        }
    }

    private void Stream(ParticleStyle style, float from, float seconds)
    {
        var until = style.Duration > 0 ? MathF.Min(from + seconds, style.Duration) : from + seconds;
        var due = (int)(until * style.Rate) - (int)(from * style.Rate);
        for (var i = 1; i <= due; i++)
        {
            Emit(style, Vector2.Lerp(lastPosition, Position, (float)i / due));
        }
    }

    private void Emit(ParticleStyle style, Vector2 origin)
    {
        if (particles.Count >= MostParticles)
        {
            return;
        }

        var scale = MathF.Abs(Scale.X);
        var angle = Rotation + style.Direction + Roll((-0.5f, 0.5f)) * style.Spread;
        var heading = Angles.Direction(angle) * scale;
        var inArea = style.Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) * Scale;
        particles.Add(new Particle
        {
            Style = style,
            Position = (style.FollowsEmitter ? Vector2.Zero : origin) + heading * Roll(style.Radius)
                + Vector2.Transform(inArea, Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))),
            Velocity = heading * Roll(style.Speed),
            Life = Roll(style.Life),
            Size = Roll(style.Size) * scale,
            Angle = style.FacesHeading ? angle : style.Spin > 0 ? Roll((0, 360)) : 0,
            Spin = Roll((-style.Spin, style.Spin)),
        });
    }

    private void Age(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var style = particle.Style;
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) / (1 + style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle = style.FacesHeading && particle.Velocity != Vector2.Zero
                ? Angles.Of(particle.Velocity)
                : particle.Angle + particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public ParticleStyle Style;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }
}
