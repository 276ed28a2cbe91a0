/*
 * Holds a tint as four plain floats and derives new ones from it; nothing here clamps, so channels
 * or factors outside 0 to 1 carry straight through.
 */
namespace Velmora.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White under zero alpha, so a Lerp from it to White changes the alpha alone and passes
    /// through no grey.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255, alpha);

    public static Color Bytes(int red, int green, int blue, float alpha = 1) => new(red / 255f, green / 255f, blue / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Mixing toward a white of the same alpha leaves A as it was; an amount of 0.5 turns a channel
    /// of 0.4 into 0.7.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
