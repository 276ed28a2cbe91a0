using System.Collections.Concurrent;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// One font. It is mapped, not read, when first asked for a character, so unused scripts cost no memory; the painter and the
/// shaper read the one mapping.
/// </summary>
internal sealed class FontFile(string name)
{
    /// <summary>The font size of the outlines; large, so that nothing is lost to rounding.</summary>
    public const float Em = 1000;

    /// <summary>
    /// A character is drawn in the shape that its code names, so the shaper must not put another in its place: kerning and
    /// advances are all that it gives.
    /// </summary>
    private static readonly Feature[] Features = [Feature.Parse("liga=0"), Feature.Parse("clig=0"), Feature.Parse("calt=0")];

    private readonly Lazy<Opened> font = new(() => Open(name));
    private readonly ConcurrentDictionary<int, ushort> glyphs = new();
    private readonly Lock gate = new();

    public string Name => name;

    public bool Has(int character) => GlyphOf(character) != 0;

    /// <summary>A new path for the character at the size <see cref="Em"/>, with the pen at the origin.</summary>
    public SKPath Outline(int character)
    {
        var glyph = GlyphOf(character);
        lock (gate)
        {
            return font.Value.Painter.GetGlyphPath(glyph) ?? new SKPath();
        }
    }

    /// <summary>
    /// Adds the advances of the characters from <paramref name="start"/> on, for a font size of 1, to the places of the text
    /// that they start at; the rest of the text is read only as their context.
    /// </summary>
    public void Shape(Buffer buffer, string text, int start, int length, Span<float> advances)
    {
        var opened = font.Value;
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        opened.Shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            advances[(int)infos[i].Cluster] += places[i].XAdvance / opened.UnitsPerEm;
        }
    }

    private static Opened Open(string name)
    {
        var data = SKData.Create(AssetFiles.Font(name)) ?? throw new FileNotFoundException($"The font {name} is missing.");
        var typeface = SKTypeface.FromData(data) ?? throw new FileNotFoundException($"The font {name} cannot be read.");
        var painter = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, releaseDelegate: null);
        using var face = new Face(blob, 0);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        return new(data, painter, shaper, face.UnitsPerEm);
    }

    private ushort GlyphOf(int character)
    {
        if (glyphs.TryGetValue(character, out var known))
        {
            return known;
        }

        lock (gate)
        {
            return glyphs[character] = font.Value.Painter.GetGlyph(character);
        }
    }

    /// <summary>The mapped file stays as long as the fonts that read it.</summary>
    private sealed record Opened(SKData Data, SKFont Painter, HarfBuzzSharp.Font Shaper, float UnitsPerEm);
}
