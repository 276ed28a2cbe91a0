using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Tools;

/// <summary>The build that players get, made for this machine from the source that the tools were built from.</summary>
internal static class PublishedGame
{
    /// <returns>The path of its program.</returns>
    public static string Build()
    {
        var (source, system) = (FindSource(), RuntimeInformation.RuntimeIdentifier);
        var output = Path.Combine(source, "artifacts", system);
        string[] arguments = ["publish", Path.Combine(source, "src", "Velmora.Desktop"), "-r", system, "-o", output, "-v", "quiet"];
        Console.WriteLine($"Publishing to {output}");
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        return process.ExitCode == 0
            ? Path.Combine(output, OperatingSystem.IsWindows() ? "Velmora.exe" : "Velmora")
            : throw new InvalidOperationException("The game could not be published.");
    }

    private static string FindSource()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The game's source was not found: name a build with --game.");
    }
}
