namespace Velmora.Desktop;

/// <summary>The size of a window or a screenshot.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    /// <summary>Reads "720x1280"; null if the text is no such size.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down ? new(across, down) : null;

    private static int? Side(string text) => int.TryParse(text, out var side) && side is > 0 and <= LongestSide ? side : null;
}
