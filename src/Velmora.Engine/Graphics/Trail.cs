namespace Velmora.Engine;

/// <summary>A band that the node leaves behind as it moves, thinning and fading towards its old end.</summary>
public class Trail : Line
{
    private const float LeastStep = 0.04f;

    private readonly List<float> times = [];

    public Trail(Color color, float width, float lifetime = 0.25f, Picture? picture = null)
        : base(picture)
    {
        (Color, EndColor, Width, EndWidth, Lifetime) = (color, color.WithAlpha(0), width, 0, lifetime);
        (IsSmooth, Blend) = (true, Blend.Additive);
    }

    public float Lifetime { get; set; }
    public bool IsEmitting { get; set; } = true;

    /// <summary>Forgets where it has been, so that a jump leaves no streak.</summary>
    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        while (times.Count > 0 && Clock.Now - times[^1] > Lifetime)
        {
            times.RemoveAt(times.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }

        if (IsEmitting && (Points.Count == 0 || Vector2.Distance(Points[0], Position) >= LeastStep))
        {
            Points.Insert(0, Position);
            times.Insert(0, Clock.Now);
        }
    }
}
