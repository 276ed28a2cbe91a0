/*
 * Checks how UserData keeps records, player setup, the installation's identity and the exploration
 * log. Each test gets its own Session, which supplies the game state and the file store that the
 * static UserData and FileHelper calls work on, and Dispose ends it. The tests change state
 * through one call and then read it back through another, so they cover what was stored as well as
 * what was returned.
 */
namespace Velmora.Game.Tests;

public sealed class UserDataTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(PlayerClass.Brakk, 5, 180, true)]
    [InlineData(PlayerClass.Brakk, 5, 200, false)]
    [InlineData(PlayerClass.Brakk, 4, 10, false)]
    [InlineData(PlayerClass.Brakk, 6, 400, true)]
    [InlineData(PlayerClass.Hunter, 0, 999, true)]
    public void ARecordIsBeatenByAHigherLevelOrFewerRounds(PlayerClass playerClass, int level, int rounds, bool isBest)
    {
        // Seeds Brakk with level 5 in 200 rounds. Against it, 5 in 180 wins on rounds, an equal 5
        // in 200 does not count, 4 in 10 loses on level however few its rounds, and 6 in 400 wins
        // on level. Hunter has no record yet, so even level 0 in 999 rounds is stored.
        UserData.CheckNewRecord(PlayerClass.Brakk, 5, 200, "");

        Assert.Equal(isBest, UserData.CheckNewRecord(playerClass, level, rounds, "") is not null);
        var stored = UserData.GetRecordModel()!.RecordList.Single(record => record.Playerclass == playerClass);
        Assert.Equal(isBest ? (level, rounds) : (5, 200), (stored.GameLevel, stored.TotalRound));
    }

    [Fact]
    public void ARecordThatNoWonRunCouldHaveSetHoldsBackNoRealOneAndIsNotSent()
    {
        // Written straight to the record file, so the impossible level and the negative round
        // count are in place before CheckNewRecord runs.
        FileHelper.SetData(UserData.recordfilepath, new RecordModel
        {
            RecordList =
            [
                new() { Playerclass = PlayerClass.Brakk, GameLevel = int.MaxValue, TotalRound = 9 },
                new() { Playerclass = PlayerClass.Hunter, GameLevel = 3, TotalRound = 100 },
                new() { Playerclass = PlayerClass.Warlock, GameLevel = 5, TotalRound = -3 },
            ],
        });

        Assert.NotNull(UserData.CheckNewRecord(PlayerClass.Brakk, 5, 200, ""));
        Assert.NotNull(UserData.CheckNewRecord(PlayerClass.Warlock, 5, 300, ""));
        session.Game.WebData.UploadAllRecord();
        session.Game.WebData.GetAllRecord();
        session.Run(0.1f);

        var stored = UserData.GetRecordModel()!.RecordList.Select(record => (record.Playerclass, record.GameLevel, record.TotalRound));
        // Hunter comes first because its entry survives from the file, while the Brakk and Warlock
        // entries are replaced by ones placed after it.
        Assert.Equal([(PlayerClass.Hunter, 3, 100), (PlayerClass.Brakk, 5, 200), (PlayerClass.Warlock, 5, 300)], stored);
        Assert.Equal(stored.OrderBy(record => record.Playerclass), session.Game.AllRecordList.Select(row => (row.Playerclass, row.GameLevel, row.TotalRound)).OrderBy(row => row.Playerclass));
    }

    [Fact]
    public void OnlyTheFirstRunIsTheTutorialAndTheEasyDeckEndsAfterLevelOne()
    {
        var user = session.Game.UserInfo;
        (user.HasLearned, user.HasRunningGame, user.BrakkGameLv) = (false, true, 1);
        var first = UserData.SetNewPlayer(user, PlayerClass.Brakk);
        // The same user object goes into both calls: the first sets HasLearned, and that, with the
        // level now 2, gives the second run the ordinary stage and deck.
        user.BrakkGameLv = 2;
        var second = UserData.SetNewPlayer(user, PlayerClass.Brakk);

        Assert.Equal((StageText.LearnLand, "2-1,3-2,2-15,5-1,"), (first.Stage, first.BlockIDListStr));
        Assert.Equal((StageText.CurseCave, "2-1,3-1,4-1,5-1,"), (second.Stage, second.BlockIDListStr));
        Assert.True(UserData.GetUser() is { HasLearned: true, HasRunningGame: false });
    }

    [Fact]
    public void AnIdentityCopiedToAnotherInstallationKeepsItsUserKey()
    {
        var before = UserData.GetWeb();
        Assert.Equal(before.MachineKey, UserData.GetWeb().MachineKey);

        // Only install.id changes here. The identity at Webfilepath stays, as it would if it had
        // been carried over from elsewhere.
        session.Files.Write(Device.DataFolder + "/install.id", "");
        var after = UserData.GetWeb();

        Assert.Equal(before.UserKey, after.UserKey);
        Assert.NotEqual(before.MachineKey, after.MachineKey);
        // The new MachineKey has to be written back too, or the next read would start again from
        // the old one.
        Assert.Equivalent(after, FileHelper.GetData<WebModel>(UserData.Webfilepath));
    }

    [Fact]
    public void OnlyANewAchievementMarksTheCodex()
    {
        UserData.SaveExploration(new ExplorationModel());
        Assert.False(UserData.GetCollection().NewAchievement);

        UserData.SaveExploration(new ExplorationModel { Achievement = ",1-1" });
        Assert.True(UserData.GetCollection().NewAchievement);
    }
}
