using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>One font. It is mapped, not read, when first asked for a character, so unused scripts cost no memory.</summary>
internal sealed class FontFile(string name)
{
    /// <summary>The font size of the outlines; large, so that nothing is lost to rounding.</summary>
    public const float Em = 1000;

    private readonly Lazy<SKFont> font = new(() => Open(name));
    private readonly ConcurrentDictionary<char, (ushort Glyph, float Advance)> measured = new();
    private readonly Lock gate = new();

    public bool Has(char character) => Measure(character).Glyph != 0;

    public float Advance(char character) => Measure(character).Advance;

    /// <summary>A new path for the character at the size <see cref="Em"/>, with the pen at the origin.</summary>
    public SKPath Outline(char character)
    {
        var glyph = Measure(character).Glyph;
        lock (gate)
        {
            return font.Value.GetGlyphPath(glyph) ?? new SKPath();
        }
    }

    private static SKFont Open(string name)
    {
        var typeface = SKTypeface.FromFile(AssetFiles.Font(name)) ?? throw new FileNotFoundException($"The font {name} is missing.");
        return new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private (ushort Glyph, float Advance) Measure(char character)
    {
        if (measured.TryGetValue(character, out var known))
        {
            return known;
        }

        lock (gate)
        {
            var glyph = font.Value.GetGlyph(character);
            return measured[character] = (glyph, font.Value.MeasureText([glyph]) / Em);
        }
    }
}
