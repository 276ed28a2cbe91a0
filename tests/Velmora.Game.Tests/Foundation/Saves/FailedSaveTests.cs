/*
 * Drives saves against a store that can be full, or can refuse to replace or read chosen files,
 * and follows each text until it is stored. A save that fails stays readable in the running game,
 * and later saves try it again. AfterRestart opens a second session on the same store and so tells
 * what is really on disk, apart from what is only in memory. A new text is first written beside
 * its file as ".tmp" and then moved into place, and several tests stop or block that path midway.
 */
namespace Velmora.Game.Tests;

/// <summary>Saves that cannot be written: the player is told once, nothing is undone, and the next save tries again.</summary>
public sealed class FailedSaveTests : IDisposable
{
    private readonly StubbornFileStore files = new();
    private readonly Session session;
    /// <summary>
    /// Tooltips seen so far. One that stays up for many frames is counted once, and one that has
    /// left the scene still counts.
    /// </summary>
    private readonly HashSet<TooltipManager> notices = [];

    public FailedSaveTests() => session = new Session(new SessionOptions { Files = files });

    public void Dispose() => session.Dispose();

    private MemoryFileStore Disk => files.Disk;

    [Fact]
    public async Task AFullDiskIsToldOnceUndoesNothingAndTheNextSaveWritesWhatWasMissed()
    {
        UserData.SaveUserInfo(new UserInfoModel { Coin = 5 });
        Disk.IsFull = true;
        // Four rounds over 2 seconds, each with two failing saves, must give one notice.
        for (var coins = 6; coins < 10; coins++)
        {
            Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = coins }));
            UserData.SaveConfig(new ConfigModel { CurrentLanguage = Language.English });
            Watch(0.5f);
        }

        // The disk still holds 5 coins, so 9 can only come from the text kept in memory.
        session.Game.Init();
        Assert.Equal((9, Language.English), (session.Game.UserInfo.Coin, session.Game.Config.CurrentLanguage));
        Assert.Equal([Local.GetCommonText(CommonText.SaveFailed)], notices.Select(tip => tip.Message));
        Assert.Contains(Disk.Contents.Keys, path => path.EndsWith(".tmp"));

        Disk.IsFull = false;
        // The save of an unrelated record also writes the profile and settings held back earlier.
        Assert.True(UserData.SaveCollection(new CollectionModel()));
        Assert.DoesNotContain(Disk.Contents.Keys, path => path.EndsWith(".tmp"));
        Assert.False(SaveBatch.IsBehind);
        Assert.Equal((9, Language.English), await AfterRestart(() => (UserData.GetUser().Coin, UserData.GetConfig().CurrentLanguage)));

        // After a save that succeeded and 4 more seconds, a new failure is told again, so the set
        // grows from one notice to two.
        Watch(4);
        Disk.IsFull = true;
        UserData.SaveUserInfo(new UserInfoModel { Coin = 10 });
        Watch(0.1f);
        Assert.Equal(2, notices.Count);
    }

    [Fact]
    public async Task AFileThatCannotBeReplacedHoldsUpNoOtherSave()
    {
        // Only the final replacement fails here: the ".tmp" name is not locked, so the new text
        // can be written beside the old file.
        files.Locked.Add(UserData.stagefilepath);
        var isStored = SaveBatch.Run(() =>
        {
            UserData.SaveGameStatus(new GameStatusModel { CurrentStageRound = 7 });
            UserData.SaveUserInfo(new UserInfoModel { Coin = 3, HasRunningGame = true });
        });

        // The batch reports failure as long as one of its files is not in place, yet the running
        // game already reads round 7.
        Assert.False(isStored);
        Assert.True(UserData.SaveConfig(new ConfigModel { NeedMusic = false }));
        Assert.Equal(7, UserData.LoadGameStatus()!.CurrentStageRound);

        // Started again while the file still cannot be replaced, the game finds the batch whole: the new text waits beside it.
        var restarted = await AfterRestart(() => (UserData.GetUser().Coin, UserData.GetConfig().NeedMusic, UserData.LoadGameStatus()?.CurrentStageRound), files);
        Assert.Equal((3, false, 7), restarted);

        // With the lock gone, the next save of any record puts the waiting file in place and
        // clears the leftovers.
        files.Locked.Clear();
        Assert.True(UserData.SaveConfig(new ConfigModel()));
        Assert.Equal(7, (await AfterRestart(UserData.LoadGameStatus))?.CurrentStageRound);
        Assert.DoesNotContain(Disk.Contents.Keys, path => path.EndsWith(".tmp") || path.EndsWith(".list"));
    }

    [Fact]
    public async Task AFileWhoseNewTextCannotBeWrittenBesideItHoldsUpNoOtherSave()
    {
        // Here the new text cannot even be laid beside the file, so the only copy is in memory.
        files.Locked.Add(UserData.userfilepath + ".tmp");
        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 3 }));

        Assert.True(UserData.SaveConfig(new ConfigModel { NeedMusic = false }));
        // The answer is about the batch's own two records; the profile still held back does not
        // make it false.
        Assert.True(SaveBatch.Run(() =>
        {
            UserData.SaveGameStatus(new GameStatusModel { CurrentStageRound = 7 });
            UserData.SaveCollection(new CollectionModel { NewEnemyDiscovered = true });
        }));
        Assert.Equal(3, UserData.GetUser().Coin);
        var restarted = await AfterRestart(() => (UserData.GetConfig().NeedMusic, UserData.LoadGameStatus()?.CurrentStageRound, UserData.GetUser().Coin), files);
        // Coin is 0 after the restart because the 3 never reached the disk. The other two saves
        // did.
        Assert.Equal((false, 7, 0), restarted);
    }

    [Fact]
    public async Task AWaitingTextThatCannotBeWrittenAgainStaysWaitingWhileOtherSavesGoOn()
    {
        files.Locked.Add(UserData.userfilepath);
        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 3 }));
        // The text already waits as ".tmp"; locking the second name blocks writing it anew. The
        // copy that waits must then be left alone, since it is the only one on disk.
        files.Locked.Add(UserData.userfilepath + ".next.tmp");

        Assert.True(UserData.SaveConfig(new ConfigModel { NeedMusic = false }));
        Assert.Equal((3, false), await AfterRestart(() => (UserData.GetUser().Coin, UserData.GetConfig().NeedMusic), files));
    }

    [Fact]
    public async Task ANewTextForAFileThatWaitsGoesToAnotherFileSoThatAStopAnywhereKeepsTheProfile()
    {
        // An older profile in place makes a wrong fallback visible: 500 would mean the waiting 400
        // was lost, and 0 that both were.
        UserData.SaveUserInfo(new UserInfoModel { Coin = 500, BrakkGameLv = 3 });
        files.Locked.Add(UserData.userfilepath);
        SaveBatch.Run(() =>
        {
            UserData.SaveUserInfo(new UserInfoModel { Coin = 400, BrakkGameLv = 3, HasRunningGame = true });
            UserData.SaveGameStatus(new GameStatusModel { CurrentStageRound = 7 });
        });

        // Started again while the profile is still locked, the player turns the music off, and the game stops at some step of it.
        var stops = new List<Dictionary<string, string>>();
        // Copies the whole disk at each change, as if the game had stopped right there. Later
        // changes do not reach the copies.
        void Note(string _) => stops.Add(Disk.Contents.ToDictionary());
        Disk.Changed += Note;
        await AfterRestart(() => UserData.SaveConfig(new ConfigModel { NeedMusic = false }), files);
        Disk.Changed -= Note;

        // With no stops recorded the loop below would pass without testing anything.
        Assert.NotEmpty(stops);
        // Each stop is tried twice, with the profile still locked and with it free, since the next
        // start takes another path in each case.
        foreach (var (stop, isStillLocked) in stops.SelectMany(stop => new[] { (stop, true), (stop, false) }))
        {
            // A fresh copy of the stop, so that the first trial cannot change what the second one
            // finds.
            var after = new StubbornFileStore(new MemoryFileStore { Contents = new(stop) });
            if (isStillLocked)
            {
                after.Locked.Add(UserData.userfilepath);
            }

            var found = await AfterRestart(
                () =>
                {
                    var user = UserData.GetUser();
                    return (user.Coin, user.BrakkGameLv, SaveNotice.Current.HasLostProfile);
                },
                after);
            Assert.Equal((400, 3, false), found);
        }
    }

    [Fact]
    public async Task AWaitingFileThatCannotBeReadIsNeverPutInPlaceNorHoldsUpALaterSave()
    {
        UserData.SaveUserInfo(new UserInfoModel { Coin = 500 });
        files.Locked.Add(UserData.userfilepath);
        SaveBatch.Run(() =>
        {
            UserData.SaveUserInfo(new UserInfoModel { Coin = 400, HasRunningGame = true });
            UserData.SaveGameStatus(new GameStatusModel());
        });
        // The waiting 400 can still be moved but not read. Moving it over the profile would
        // replace a good 500 with a file nobody can open.
        files.Unreadable.Add(UserData.userfilepath + ".tmp");

        var saved = await AfterRestart(() => (UserData.GetUser().Coin, UserData.SaveConfig(new ConfigModel { NeedMusic = false }), UserData.SaveUserInfo(new UserInfoModel { Coin = 300 })), files);
        // The profile save is false because its file is locked, not because of the unreadable
        // text; the settings go through.
        Assert.Equal((500, true, false), saved);
        Assert.Equal((false, 300), await AfterRestart(() => (UserData.GetConfig().NeedMusic, UserData.GetUser().Coin), files));

        // With the lock gone both waiting texts could be moved in. The later, readable 300 must
        // win.
        files.Locked.Clear();
        Assert.Equal(300, await AfterRestart(() => UserData.GetUser().Coin, files));
    }

    [Theory]
    [InlineData("unreadable")]
    [InlineData("garbage")]
    public async Task AListOfASaveThatCannotBeUsedIsSetAsideAndANewOneStored(string damage)
    {
        var list = UserData.dirpath + "/pending.list";
        // In the unreadable case the content does not matter, because the store throws before
        // giving it out.
        Disk.Write(list, damage == "garbage" ? "\u0001Zm9v\n../../user.sav" : "user.sav");
        if (damage == "unreadable")
        {
            files.Unreadable.Add(list);
        }

        var isStored = await AfterRestart(() => SaveBatch.Run(() =>
        {
            UserData.SaveUserInfo(new UserInfoModel { Coin = 8, HasRunningGame = true });
            UserData.SaveGameStatus(new GameStatusModel { CurrentStageRound = 4 });
        }), files);

        Assert.True(isStored);
        Assert.Equal((8, 4), await AfterRestart(() => (UserData.GetUser().Coin, UserData.LoadGameStatus()?.CurrentStageRound), files));
        // Setting aside is a move, which the store allows even for a file it will not read.
        Assert.True(Disk.Exists(list + ".unreadable"));
    }

    [Fact]
    public async Task AListThatCanBeNeitherUsedNorSetAsideHoldsUpNeitherASaveNorAFileBesideTheSaves()
    {
        var list = UserData.dirpath + "/pending.list";
        var installId = Device.DataFolder + "/install.id";
        Disk.Write(list, "garbage");
        // A locked list can be neither moved nor deleted, so it is still there at each of the
        // starts below.
        files.Locked.Add(list);
        // Makes the next start write this file again, which shows that the bad list does not block
        // writes outside the saves either.
        Disk.Delete(installId);

        Assert.True(await AfterRestart(() => UserData.SaveConfig(new ConfigModel { NeedMusic = false }), files));
        Assert.True(Disk.Exists(installId));
        Assert.False(await AfterRestart(() => UserData.GetConfig().NeedMusic, files));
    }

    [Fact]
    public async Task WhatAFullDiskLeftHalfWrittenIsClearedByTheFirstSaveOfTheNextStart()
    {
        // Set aside earlier, not half-written. The clearing must leave it, though its name also
        // begins with Ladder.sav.
        Disk.Write(UserData.dirpath + "/Ladder.sav.unreadable", "kept");
        Disk.IsFull = true;
        UserData.SaveCollection(new CollectionModel { NewEnemyDiscovered = true });
        TowerUserData.SavePointsMap([], "StageMap2");
        session.Game.WebData.UploadRecord(new SingleRecordModel { GameLevel = 3, TotalRound = 200, BlocksID = "2-1," });
        session.Run(0.1f);
        string[] halfWritten = [UserData.CollectionFilePath, TowerUserData.FilePath, UserData.dirpath + "/Ladder.sav"];
        // Confirms that all three leftovers exist; otherwise their absence later would prove
        // nothing.
        Assert.All(halfWritten, path => Assert.True(Disk.Exists(path + ".tmp"), path));

        Disk.IsFull = false;
        // The restarted game has no memory of the failed writes, so it has to find the leftovers
        // on the disk itself.
        Assert.True(await AfterRestart(() => UserData.SaveConfig(new ConfigModel())));
        Assert.DoesNotContain(Disk.Contents.Keys, path => path.EndsWith(".tmp"));
        Assert.Equal("kept", Disk.Read(UserData.dirpath + "/Ladder.sav.unreadable"));
    }

    /// <summary>
    /// True gives an ordinary file as the data folder, so the real disk store can create nothing in
    /// it. False uses a memory store that is full from the start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChosenLanguageHoldsThoughTheSettingsCannotBeSaved(bool isFolderAFile)
    {
        var notFolder = Path.GetTempFileName();
        try
        {
            var launch = new LaunchSettings { DataFolder = isFolderAFile ? notFolder : "" };
            IFileStore store = isFolderAFile ? new DiskFileStore() : new MemoryFileStore { IsFull = true };
            using var first = new Session(new SessionOptions { Files = store, StartsAtLogo = true, Launch = launch });
            // The condition also collects notices each time it is asked, so one shown before the
            // language screen is not missed.
            first.RunUntil(() => Watched(SceneHelper.SCENE_SelectLanguage));
            first.Run(0.4f);
            first.Click(nameof(Language.English));
            first.RunUntil(() => Watched(SceneHelper.SCENE_MainMenu));

            Assert.Equal("START", ((TextButton)Scene.Find("Start")!).Text);
            Assert.Equal(Language.English, Local.GetLanguage());
            // The settings are not read yet when the first save fails, so it is told in the default language.
            Assert.Equal([CommonTexts.Table.Get(CommonText.SaveFailed, new ConfigModel().CurrentLanguage)], notices.Select(tip => tip.Message));
        }
        finally
        {
            File.Delete(notFolder);
        }
    }

    /// <summary>What the game finds in the data folder when it is started again.</summary>
    private Task<T> AfterRestart<T>(Func<T> read, IFileStore? store = null) => Task.Run(() =>
    {
        // Runs in a task of its own, so the session started here does not take the place of the
        // test's session after the await. Without a store it starts on the plain Disk, where no
        // locks apply; pass files to keep them. The result is read before the session is disposed.
        using var restarted = new Session(new SessionOptions { Files = store ?? Disk });
        return read();
    });

    /// <summary>
    /// Gathers notices as a side effect of answering, so that RunUntil can watch while it waits.
    /// </summary>
    private bool Watched(string scene)
    {
        notices.UnionWith(Scene.FindAll<TooltipManager>());
        return Scene.Name == scene;
    }

    private void Watch(float seconds)
    {
        // Steps one frame of 1/60 second at a time, so half a second is about 30 looks and a brief
        // tooltip is caught.
        for (var time = 0f; time < seconds; time += 1 / 60f)
        {
            notices.UnionWith(Scene.FindAll<TooltipManager>());
            session.Step();
        }
    }

    /// <summary>A data folder where some files cannot be replaced, as when they are made immutable.</summary>
    private sealed class StubbornFileStore(MemoryFileStore? disk = null) : IFileStore
    {
        /// <summary>
        /// A test can pass in a disk with prepared contents, such as a recorded stop.
        /// </summary>
        public MemoryFileStore Disk { get; } = disk ?? new();

        /// <summary>Files that can be neither replaced, moved nor removed.</summary>
        public HashSet<string> Locked { get; } = [];

        /// <summary>Files whose mode lets nobody read or write them; they can still be moved, or removed and made again.</summary>
        public HashSet<string> Unreadable { get; } = [];

        public bool Exists(string path) => Disk.Exists(path);

        /// <summary>
        /// Locked is not checked: such a file still reads normally.
        /// </summary>
        public string Read(string path) => Disk.Read(Readable(path));

        /// <summary>
        /// Both checks come before the disk is touched, so a refused write leaves not even a ".tmp"
        /// behind.
        /// </summary>
        public void Write(string path, string text) => Disk.Write(Readable(Allowed(path)), text);

        public void Move(string from, string to)
        {
            Disk.Move(Allowed(from), Allowed(to));
            // The mark belongs to the file and not to its name: it follows the move, and a new
            // file under the old name is readable.
            if (Unreadable.Remove(from))
            {
                Unreadable.Add(to);
            }
        }

        public void Delete(string path)
        {
            Disk.Delete(Allowed(path));
            // Cleared only after the delete went through; a refused one keeps the mark.
            Unreadable.Remove(path);
        }

        /// <summary>
        /// This exception is not an IOException, so code that catches only that type would let it
        /// through.
        /// </summary>
        private string Allowed(string path) => Locked.Contains(path) ? throw new UnauthorizedAccessException($"{path}: Operation not permitted") : path;

        private string Readable(string path) => Unreadable.Contains(path) ? throw new UnauthorizedAccessException($"{path}: Permission denied") : path;
    }
}
