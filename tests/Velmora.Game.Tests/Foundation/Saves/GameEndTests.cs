using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Game.Tests;

/// <summary>
/// What a full disk held back is written once more as the game ends. These run alone: the end of the process tries
/// the held texts of every game in it.
/// </summary>
[Collection(nameof(GameEndTests))]
[CollectionDefinition(nameof(GameEndTests), DisableParallelization = true)]
public sealed class GameEndTests
{
    [Theory]
    [InlineData("the window closes")]
    [InlineData("the process ends")]
    [InlineData("the disk is still full")]
    public async Task WhatAFullDiskHeldBackIsWrittenWhenTheGameEndsIfThereIsRoomByThen(string end)
    {
        var disk = new MemoryFileStore();
        var session = new Session(new SessionOptions { Files = disk });
        disk.IsFull = true;
        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 40 }));
        Assert.False(SaveBatch.TryHeldAgain());
        disk.IsFull = end == "the disk is still full";

        if (end == "the window closes")
        {
            session.Dispose();
        }
        else
        {
            // The end of the process comes on a thread of its own, with no runtime.
            var isWritten = true;
            var ending = new Thread(() => isWritten = SaveBatch.TryHeldAgain());
            using (ExecutionContext.SuppressFlow())
            {
                ending.Start();
            }

            ending.Join();

            // What another game in the process still holds back may be told in the answer too.
            Assert.True(disk.IsFull ? !isWritten : !SaveBatch.IsBehind);
            session.Dispose();
        }

        disk.IsFull = false;
        var coins = await Task.Run(() =>
        {
            using var restarted = new Session(new SessionOptions { Files = disk });
            return UserData.GetUser().Coin;
        });
        Assert.Equal(end == "the disk is still full" ? 0 : 40, coins);
    }

    /// <summary>
    /// A game asked to stop by the system, as a logout, a shutdown or a kill asks, writes what a full disk held back before it
    /// ends. The game is a process of its own here, started again from this test.
    /// </summary>
    [Fact]
    public void WhatAFullDiskHeldBackIsWrittenWhenTheSystemStopsTheGame()
    {
        if (Environment.GetEnvironmentVariable(StoppedVariable) is { } held)
        {
            HoldCoinsUntilStopped(held);
            return;
        }

        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var folder = Directory.CreateTempSubdirectory("velmora-stop-").FullName;
        try
        {
            var test = typeof(GameEndTests);
            var start = new ProcessStartInfo("dotnet", [test.Assembly.Location, "-method", $"{test.FullName}.{nameof(WhatAFullDiskHeldBackIsWrittenWhenTheSystemStopsTheGame)}"])
            {
                Environment = { [StoppedVariable] = folder },
                RedirectStandardOutput = true,
            };
            using var game = Process.Start(start)!;
            _ = game.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
            var waited = Stopwatch.StartNew();
            while (!File.Exists(Path.Combine(folder, "held")) && !game.HasExited && waited.Elapsed < TimeSpan.FromSeconds(60))
            {
                Thread.Sleep(50);
            }

            Assert.True(File.Exists(Path.Combine(folder, "held")), "The game did not hold its coins back.");
            using (var stop = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            {
                stop.WaitForExit();
            }

            if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            {
                game.Kill();
                Assert.Fail("The game did not end when it was asked to stop.");
            }

            using var restarted = new Session(new SessionOptions { Launch = new LaunchSettings { DataFolder = folder }, Files = new DiskFileStore() });
            Assert.Equal(40, UserData.GetUser().Coin);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private const string StoppedVariable = "VELMORA_STOPPED_GAME_FOLDER";

    // The game of the test above: its disk is full when it earns its coins, has room again, and then the game waits to be stopped.
    private static void HoldCoinsUntilStopped(string folder)
    {
        var disk = new FillingDisk();
        _ = new Session(new SessionOptions { Launch = new LaunchSettings { DataFolder = folder }, Files = disk });
        GameEnd.Watch();
        disk.IsFull = true;
        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 40 }));
        disk.IsFull = false;
        File.WriteAllText(Path.Combine(folder, "held"), "");
        Thread.Sleep(TimeSpan.FromSeconds(60));
    }

    private sealed class FillingDisk : IFileStore
    {
        private readonly DiskFileStore disk = new();

        public bool IsFull { get; set; }

        public bool Exists(string path) => disk.Exists(path);

        public string Read(string path) => disk.Read(path);

        public void Write(string path, string text) => (IsFull ? throw new IOException("No space left on device") : disk).Write(path, text);

        public void Move(string from, string to) => disk.Move(from, to);

        public void Delete(string path) => disk.Delete(path);
    }
}
