namespace Velmora.Engine;

/// <summary>What a shape is filled or stroked with: one colour, or a three-stop ramp across the shape's own bounds.</summary>
public readonly record struct Paint(PaintKind Kind, Color Start, Color Middle, Color End, float Angle = 0)
{
    public static implicit operator Paint(Color color) => new(PaintKind.Solid, color, color, color);

    /// <summary>From top to bottom; <paramref name="angle"/> turns the ramp clockwise, so -90 runs left to right.</summary>
    public static Paint Linear(Color start, Color middle, Color end, float angle = 0) => new(PaintKind.Linear, start, middle, end, angle);

    public static Paint Linear(Color start, Color end, float angle = 0) => Linear(start, Color.Lerp(start, end, 0.5f), end, angle);

    public static Paint Radial(Color center, Color middle, Color rim) => new(PaintKind.Radial, center, middle, rim);

    public static Paint Radial(Color center, Color rim) => Radial(center, Color.Lerp(center, rim, 0.5f), rim);
}
