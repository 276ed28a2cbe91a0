using System.Text;
using System.Text.Json;

namespace Velmora.Desktop;

/// <summary>How the window was left: full screen or not, and the size and place it has as a window.</summary>
/// <param name="Left">The left edge on the desktop, in pixels, as the system counts them across all screens.</param>
public readonly record struct WindowPlacement(bool FullScreen, PixelSize Size, int Left, int Top)
{
    /// <summary>How much of a window must lie on a screen for a player to get hold of it.</summary>
    public const int GraspWidth = 64;
    public const int GraspHeight = 32;

    /// <summary>Whether the top of the window, where its title bar is, lies on one of the screens enough to be dragged.</summary>
    /// <param name="screens">Each screen's left, top, width and height.</param>
    public bool IsOnScreen(IEnumerable<(int Left, int Top, int Width, int Height)> screens)
    {
        var (left, top, width) = (Left, Top, Size.Width);
        return screens.Any(screen => Overlap(left, width, screen.Left, screen.Width) >= Math.Min(GraspWidth, width)
            && Overlap(top, GraspHeight, screen.Top, screen.Height) >= GraspHeight);
    }

    private static long Overlap(long start, long length, long otherStart, long otherLength) =>
        Math.Min(start + length, otherStart + otherLength) - Math.Max(start, otherStart);
}

/// <summary>
/// Keeps the <see cref="WindowPlacement"/> from one launch to the next, in a small file of its own in the data folder. A file
/// that cannot be read, or holds anything else, counts as none and is written anew when the game ends.
/// </summary>
public sealed class WindowFile(string dataFolder)
{
    public const string FileName = "window.json";

    /// <summary>Far more than the file ever holds; anything longer is not ours.</summary>
    private const int LongestFile = 1024;

    private const int LeastWidth = 180;
    private const int LeastHeight = 320;
    private const int LongestSide = 16384;

    public string Path { get; } = System.IO.Path.Combine(dataFolder, FileName);

    /// <summary>The placement in the text, or null if the text is none of ours.</summary>
    public static WindowPlacement? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("fullScreen", out var full) || full.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
            {
                return null;
            }

            var (width, height) = (Number(root, "width"), Number(root, "height"));
            var (left, top) = (Number(root, "left"), Number(root, "top"));
            if (width is not (>= LeastWidth and <= LongestSide) || height is not (>= LeastHeight and <= LongestSide)
                || left is null || top is null)
            {
                return null;
            }

            return new(full.GetBoolean(), new PixelSize(width.Value, height.Value), left.Value, top.Value);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Format(WindowPlacement placement)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteBoolean("fullScreen", placement.FullScreen);
            json.WriteNumber("width", placement.Size.Width);
            json.WriteNumber("height", placement.Size.Height);
            json.WriteNumber("left", placement.Left);
            json.WriteNumber("top", placement.Top);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The placement kept, or null if there is none that can be used.</summary>
    public WindowPlacement? Read()
    {
        try
        {
            var file = new FileInfo(Path);
            if (!file.Exists || file.Length > LongestFile || file.LinkTarget is not null)
            {
                return null;
            }

            return Parse(File.ReadAllText(Path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file in one step. Whatever stands in its way only costs the placement.</summary>
    /// <returns>Why it could not be written, or null.</returns>
    public string? Write(WindowPlacement placement)
    {
        var temporary = Path + ".tmp";
        try
        {
            if (Directory.Exists(Path))
            {
                Directory.Delete(Path, recursive: false);
            }

            File.WriteAllText(temporary, Format(placement));
            File.Move(temporary, Path, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"The window's size and place cannot be kept in {Path}: {LogText.Plain(error.Message)}";
        }
    }

    private static int? Number(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : null;
}
