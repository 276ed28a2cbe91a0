using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Tools;

/// <summary>The build that players get, made for this machine from the source that the tools were built from.</summary>
internal static class PublishedGame
{
    /// <returns>The path of its program.</returns>
    public static string Build() => Publish(Path.Combine("src", "Velmora.Desktop"), "Velmora", "the game", "");

    /// <summary>
    /// The same build, but not trimmed: the probes run inside the game's process, and a trimmed runtime neither starts them
    /// nor keeps the parts of the libraries that only they use.
    /// </summary>
    /// <returns>The path of its program.</returns>
    public static string BuildToProbe() =>
        Publish(Path.Combine("src", "Velmora.Desktop"), "Velmora", "the game to probe", "probed", "-p:PublishTrimmed=false");

    /// <summary>Publishes a program of the source for this machine, into its own folder under artifacts.</summary>
    /// <param name="project">The project's folder, from the root of the source.</param>
    /// <param name="folder">Under artifacts, before the runtime's name; empty for the game's own place.</param>
    /// <param name="settings">More of the publish's properties.</param>
    public static string Publish(string project, string program, string what, string folder, params string[] settings)
    {
        var (source, system) = (FindSource(), RuntimeInformation.RuntimeIdentifier);
        var output = Path.Combine(source, "artifacts", folder, system);
        string[] arguments = ["publish", Path.Combine(source, project), "-r", system, "-o", output, "-v", "quiet", .. settings];
        Console.WriteLine($"Publishing {what} to {output}");
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        return process.ExitCode == 0
            ? Path.Combine(output, OperatingSystem.IsWindows() ? program + ".exe" : program)
            : throw new InvalidOperationException($"{char.ToUpperInvariant(what[0])}{what[1..]} could not be published.");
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
