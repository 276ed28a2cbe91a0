using System.Diagnostics;
using System.Reflection;

namespace Velmora.Tools;

/// <summary>
/// An older commit of the game, checked out beside this source and built for release when a race first needs it: its tools,
/// and the program that players got.
/// </summary>
internal sealed class OlderBuild : IDisposable
{
    private readonly DirectoryInfo scratch;
    private readonly string source;
    private readonly string checkout;
    private bool isCheckedOut;
    private string? tools;
    private string? game;
    private string? ours;

    private OlderBuild(string revision)
    {
        (Revision, source) = (revision, FindSource());
        scratch = Directory.CreateTempSubdirectory("velmora-against-");
        checkout = Path.Combine(scratch.FullName, "source");
    }

    public string Revision { get; }

    /// <summary>Its tools' assembly.</summary>
    public string Tools => tools ??= Build(checkout, Path.Combine(scratch.FullName, "theirs"));

    /// <summary>Its published program.</summary>
    public string Game => game ??= Publish(checkout, Path.Combine(scratch.FullName, "theirs-game"));

    /// <summary>This source's tools' assembly, built for release unless these tools already are.</summary>
    public string OurTools => ours ??= IsRelease() ? typeof(OlderBuild).Assembly.Location : Build(source, Path.Combine(scratch.FullName, "ours"));

    public static OlderBuild CheckOut(string revision)
    {
        var older = new OlderBuild(revision);
        try
        {
            Run("git", older.source, "worktree", "add", "--detach", "--quiet", older.checkout, revision);
            older.isCheckedOut = true;
            return older;
        }
        catch
        {
            older.Dispose();
            throw;
        }
    }

    /// <returns>What it printed.</returns>
    public static string Run(string program, string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.\n{output}{errors.Result}");
    }

    public void Dispose()
    {
        // A revision that could not be checked out left no worktree, and the reason must not be lost behind its removal.
        if (isCheckedOut)
        {
            Run("git", source, "worktree", "remove", "--force", checkout);
        }

        scratch.Delete(recursive: true);
    }

    /// <summary>The source that these tools were built from, or else the one that they are run in.</summary>
    private static string FindSource()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                {
                    return folder.FullName;
                }
            }
        }

        throw new InvalidOperationException("No source of the game was found to check the older commit out from.");
    }

    private static bool IsRelease() =>
        typeof(OlderBuild).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Release";

    /// <returns>The tools' assembly.</returns>
    private static string Build(string source, string output)
    {
        Console.WriteLine($"Building {source} for release");
        Run("dotnet", source, "build", Path.Combine("tools", "Velmora.Tools"), "-c", "Release", "-o", output, "-v", "quiet", "-nologo");
        return Path.Combine(output, "Velmora.Tools.dll");
    }

    /// <returns>The game's program.</returns>
    private static string Publish(string source, string output)
    {
        Console.WriteLine($"Publishing the game of {source}");
        var system = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;
        Run("dotnet", source, "publish", Path.Combine("src", "Velmora.Desktop"), "-r", system, "-o", output, "-v", "quiet", "-nologo");
        return Path.Combine(output, OperatingSystem.IsWindows() ? "Velmora.exe" : "Velmora");
    }
}
