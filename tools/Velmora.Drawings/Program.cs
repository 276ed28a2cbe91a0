using SkiaSharp;
using Svg.Skia;

// Records each drawing under the first folder as a picture of the same name under the second.
if (args is not [var from, var to])
{
    Console.Error.WriteLine("Usage: Velmora.Drawings ART-FOLDER OUTPUT-FOLDER");
    return 2;
}

foreach (var file in Directory.EnumerateFiles(from, "*.svg", SearchOption.AllDirectories))
{
    var name = Path.ChangeExtension(Path.GetRelativePath(from, file), ".skp");
    using var svg = new SKSvg();
    using var picture = svg.FromSvg(File.ReadAllText(file));
    if (picture is null)
    {
        Console.Error.WriteLine($"{file}: the drawing is empty.");
        return 1;
    }

    var output = Path.Combine(to, name);
    Directory.CreateDirectory(Path.GetDirectoryName(output)!);
    using var data = picture.Serialize();
    using var stream = File.Create(output);
    data.SaveTo(stream);
}

return 0;
