using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// The glyphs that the build cut from the package for the game. Only an index of the file stays in memory; a glyph is read
/// and parsed on first use.
/// </summary>
public static class GlyphPackage
{
    /// <summary>The side of the square that every glyph is drawn in.</summary>
    internal const float Side = 512;

    private static readonly Lazy<Dictionary<string, (long Start, int Length)>> Index = new(ReadIndex);
    private static readonly ConcurrentDictionary<string, SKPath> Parsed = new();

    public static bool Has(string name) => Index.Value.ContainsKey(name);

    internal static SKPath Outline(string name) => Parsed.GetOrAdd(name, Parse);

    internal static void Preload() => _ = Index.Value;

    private static SKPath Parse(string name)
    {
        if (!Index.Value.TryGetValue(name, out var place))
        {
            throw new KeyNotFoundException($"There is no glyph named \"{name}\".");
        }

        var bytes = new byte[place.Length];
        using var file = File.OpenHandle(AssetFiles.Glyphs);
        RandomAccess.Read(file, bytes, place.Start);
        var reader = new Utf8JsonReader(bytes);
        reader.Read();

        // Each body is one element: <path fill="currentColor" d="..."/>
        return SKPath.ParseSvgPathData(reader.GetString()!.Split(" d=\"")[1].Split('"')[0]);
    }

    private static Dictionary<string, (long, int)> ReadIndex()
    {
        const int NameDepth = 2;
        const int Quotes = 2;
        var index = new Dictionary<string, (long, int)>();
        using var mapped = SKData.Create(AssetFiles.Glyphs) ?? throw new FileNotFoundException("The glyphs are missing.");
        var reader = new Utf8JsonReader(mapped.AsSpan());
        var name = "";
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
            {
                continue;
            }

            if (reader.CurrentDepth == NameDepth)
            {
                name = reader.GetString()!;
            }
            else if (reader.ValueTextEquals("body"u8) && reader.Read())
            {
                index[name] = (reader.TokenStartIndex, reader.ValueSpan.Length + Quotes);
            }
        }

        return index;
    }
}
