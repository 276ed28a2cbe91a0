using System.Diagnostics;

namespace Velmora.Desktop.Tests;

/// <summary>The built game, launched on a data folder that it must not use.</summary>
public sealed class DataFolderLockTests
{
    /// <summary>Set only for the process that holds the folder, which runs the same test.</summary>
    private const string HolderVariable = "VELMORA_HOLD_FOLDER";

    [Fact]
    public void ASecondGameOnTheFolderSaysSoAndEndsUntilTheFirstHasEndedHoweverItEnded()
    {
        if (Environment.GetEnvironmentVariable(HolderVariable) is { } held)
        {
            using var hold = DataFolderLock.TryTake(held);
            File.WriteAllText(Path.Combine(held, "held.tmp"), hold is null ? "no" : "yes");
            File.Move(Path.Combine(held, "held.tmp"), Path.Combine(held, "held"));
            Thread.Sleep(TimeSpan.FromMinutes(2));
            return;
        }

        InFolder(root =>
        {
            var folder = root.CreateSubdirectory("Velmora").FullName;
            using (var first = DataFolderLock.TryTake(folder))
            {
                Assert.NotNull(first);
                Assert.Null(DataFolderLock.TryTake(folder));
            }

            using var holder = StartHolder(folder);
            try
            {
                Assert.Equal((1, DataFolderLock.Refusal(folder)), Launch("--data-dir", folder));
            }
            finally
            {
                // Killed, the first game leaves its lock file behind, and the system lets go of the lock.
                holder.Kill();
                holder.WaitForExit();
            }

            Assert.True(File.Exists(Path.Combine(folder, "Velmora.lock")));
            using var after = DataFolderLock.TryTake(folder);
            Assert.NotNull(after);
        });
    }

    [Fact]
    public void AFolderThatNoSaveCouldBeWrittenToIsRefusedInOneSentence() => InFolder(root =>
    {
        Assert.Equal((1, "--data-dir takes the path of a folder, and that is none."), Launch("--data-dir", ""));

        var tooLong = Path.Combine(root.FullName, new string('v', 300));
        Assert.Equal((1, $"--data-dir takes a folder whose path leaves room for the saves, and {tooLong} is too long."), Launch("--data-dir", tooLong));

        // The folder can be written, but a folder, or a link, stands where its lock would be taken. A link that leads into a
        // folder makes no file there, and one that leads to a file leaves it as it was.
        var blocked = root.CreateSubdirectory("Blocked").FullName;
        var victim = Path.Combine(root.FullName, "victim");
        var kept = Path.Combine(root.FullName, "kept");
        File.WriteAllText(kept, "mine");
        var linked = new[] { Path.Combine(root.FullName, "gone", "Velmora.lock"), victim, kept, root.FullName }.Select((target, index) =>
        {
            var folder = root.CreateSubdirectory($"Linked{index}").FullName;
            File.CreateSymbolicLink(Path.Combine(folder, "Velmora.lock"), target);
            return folder;
        });
        Directory.CreateDirectory(Path.Combine(blocked, "Velmora.lock"));
        Assert.All([blocked, .. linked], folder => Assert.Equal(
            (1, $"--data-dir takes a folder that can be written, and {Path.Combine(folder, "Velmora.lock")} cannot be."),
            Launch("--data-dir", folder)));
        Assert.False(File.Exists(victim));
        Assert.Equal("mine", File.ReadAllText(kept));
    });

    private static void InFolder(Action<DirectoryInfo> test)
    {
        var root = Directory.CreateTempSubdirectory("velmora-launch-");
        try
        {
            test(root);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The game's exit code and the first line it wrote to its error output, with no display to open a window on, and told
    /// to show no box where a system has no display to lack.
    /// </summary>
    private static (int Code, string? FirstLine) Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LaunchOptions).Assembly.Location, Telling.NoDialogsOption, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        // Other tests try save keys in this process's environment meanwhile; the game is launched with its own.
        start.Environment.Remove(LaunchOptions.SaveKeyVariable);
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var firstLine = game.StandardError.ReadLine();
        game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
        _ = output.Result;
        return (game.ExitCode, firstLine);
    }

    private static Process StartHolder(string folder)
    {
        var test = typeof(DataFolderLockTests);
        var start = new ProcessStartInfo("dotnet", [test.Assembly.Location, "-method", $"{test.FullName}.{nameof(ASecondGameOnTheFolderSaysSoAndEndsUntilTheFirstHasEndedHoweverItEnded)}"])
        {
            Environment = { [HolderVariable] = folder },
            RedirectStandardOutput = true,
        };
        var holder = Process.Start(start)!;
        var marker = Path.Combine(folder, "held");
        var waited = Stopwatch.StartNew();
        while (!File.Exists(marker) && !holder.HasExited && waited.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(50);
        }

        if (!File.Exists(marker) || File.ReadAllText(marker) != "yes")
        {
            holder.Kill();
            Assert.Fail("The first game did not take the folder.");
        }

        return holder;
    }
}
