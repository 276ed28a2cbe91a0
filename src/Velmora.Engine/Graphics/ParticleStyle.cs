namespace Velmora.Engine;

/// <summary>How an emitter's particles are born, move and fade. Lengths are world units; a pair is the least and the most.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Born at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while it plays, spread along the way the emitter has moved.</summary>
    public float Rate { get; init; }

    /// <summary>How long it plays; 0 is until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Starts as if it had been playing for a while: drifting dust, a burning fire.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles are born anywhere in a box of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far out along its heading a particle is born. With a negative speed, it then flies inwards.</summary>
    public (float Least, float Most) Radius { get; init; }

    /// <summary>Degrees from the emitter's x axis.</summary>
    public float Direction { get; init; }

    public float Spread { get; init; } = 360;
    public (float Least, float Most) Life { get; init; } = (0.4f, 0.6f);
    public (float Least, float Most) Speed { get; init; }
    public (float Least, float Most) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>The size at the end of its life, as a multiple of that at birth.</summary>
    public float EndSize { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly it slows; 3 loses most of its speed in half a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, either way, in degrees a second. Above 0 it is also born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>The picture's x axis points where the particle flies.</summary>
    public bool FacesHeading { get; init; }

    /// <summary>Particles move with the emitter; otherwise they stay behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public Color StartColor { get; init; } = Color.White;

    /// <summary>Null keeps the start colour.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which it fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);
}
