/*
 * Plants a link, a pipe, a folder or an oversized file where the game expects a small regular
 * file, on the real disk. Most tests set the obstacle first, then call Start and compare what the
 * session reports with what is left in the folder; the size limit is tried on the file store
 * directly. A second Start over the same folder acts as a restart and shows whether the saves
 * reached the disk.
 */
using System.Diagnostics;

namespace Velmora.Game.Tests;

/// <summary>A data folder on the real disk where something that is not a save stands in a save's place.</summary>
public sealed class HostileFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-hostile-");

    private string SaveFolder => Path.Combine(folder.FullName, UserData.SaveFolder);

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("a link to an endless device")]
    [InlineData("a pipe that nobody writes to")]
    [InlineData("a folder")]
    public async Task AProfileThatIsNoRegularFileIsSetAsideAsUnreadableWithoutHanging(string what)
    {
        var profile = Path.Combine(SaveFolder, "user.sav");
        Directory.CreateDirectory(SaveFolder);
        switch (what)
        {
            case "a link to an endless device":
                File.CreateSymbolicLink(profile, "/dev/zero");
                break;
            case "a pipe that nobody writes to":
                MakePipe(profile);
                break;
            default:
                Directory.CreateDirectory(profile);
                break;
        }

        // The tuple is filled from left to right, so the coins and the lost-profile flag are read
        // before the save of 6 coins. The time limit turns a read that never returns into a
        // failure.
        var found = await Task.Run(() =>
        {
            using var session = Start();
            return (session.Game.UserInfo.Coin, SaveNotice.Current.HasLostProfile, UserData.SaveUserInfo(new UserInfoModel { Coin = 6 }));
        }).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.Equal((0, true, true), found);
        Assert.True(Path.Exists(profile + ".unreadable"));
        Assert.Equal(6, await Task.Run(() =>
        {
            using var session = Start();
            return session.Game.UserInfo.Coin;
        }));
    }

    [Fact]
    public async Task APipeWhereAFileBesideTheSavesIsFirstWrittenIsReplacedWithoutHanging()
    {
        // Opening a pipe for writing blocks until somebody reads it, so a write straight into the
        // ".tmp" path would hang here.
        var id = Path.Combine(folder.FullName, "install.id");
        MakePipe(id + ".tmp");

        await Task.Run(() => Start().Dispose(), TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.True(Guid.TryParse(File.ReadAllText(id), out _));
        Assert.False(Path.Exists(id + ".tmp"));
    }

    [Fact]
    public void NoFileLargerThanAnySaveCanHoldIsRead()
    {
        var path = Path.Combine(folder.FullName, "huge.sav");
        using (var huge = File.Create(path))
        {
            // A real profile is a few kilobytes.
            huge.SetLength((16 << 20) + 1);
        }

        // The file is 16,777,217 bytes long, one more than 16 << 20. The same path is read once
        // its text is short, so the refusal comes from the size.
        Assert.Throws<IOException>(() => new DiskFileStore().Read(path));
        File.WriteAllText(path, "short");
        Assert.Equal("short", new DiskFileStore().Read(path));
    }

    [Theory]
    [InlineData("pending.list")]
    [InlineData("pending.list.tmp")]
    public async Task AListOfASaveThatIsAFolderIsSetAsideAndTheSavesGoOn(string name)
    {
        var list = Path.Combine(SaveFolder, name);
        Directory.CreateDirectory(list);

        // Both saves belong to one batch, and the restart below must find both the 8 coins and
        // round 4.
        var isStored = await Task.Run(() =>
        {
            using var session = Start();
            return SaveBatch.Run(() =>
            {
                UserData.SaveUserInfo(new UserInfoModel { Coin = 8, HasRunningGame = true });
                UserData.SaveGameStatus(new GameStatusModel { CurrentStageRound = 4 });
            });
        });

        Assert.True(isStored);
        Assert.True(Directory.Exists(list + ".unreadable"));
        Assert.Equal((8, 4), await Task.Run(() =>
        {
            using var session = Start();
            return (session.Game.UserInfo.Coin, UserData.LoadGameStatus()?.CurrentStageRound);
        }));
    }

    private static void MakePipe(string path)
    {
        // Waiting for the command to end makes sure the pipe stands before a session looks for it.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }

    /// <summary>
    /// Calls within one test share the folder, so a later session finds what an earlier one stored.
    /// The caller disposes the session.
    /// </summary>
    private Session Start() => new(new SessionOptions { Files = new DiskFileStore(), Launch = new() { DataFolder = folder.FullName } });
}
