/*
 * Checks the rewards that renew each day: the sign-in with its streak, the lucky wheel and the
 * main menu's chest. Tests move the device's clock or let a loopback service answer with a date,
 * then open a screen and click what it offers. User is the profile in memory and Saved is the one
 * read back from storage, so most payments are checked after saving. Sign, Spin and TakeChests
 * each use up one day's offers and return what they yielded, which lets one test compare all
 * three.
 */
namespace Velmora.Game.Tests;

public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// The day on which the session's device clock starts, in the month/day/year form in which the
    /// profile stores days.
    /// </summary>
    private const string Today = "06/02/2025";
    /// <summary>
    /// A spin needs the whole video and then the time for the wheel to stop and pay.
    /// </summary>
    private const float SpinTime = VideoPlayer.Length + 9;

    /// <summary>
    /// Not readonly: tests that need a time service dispose this session and put another in its
    /// place, and User follows the field.
    /// </summary>
    private Session session = new();

    private static UserInfoModel Saved => UserData.GetUser();

    private UserInfoModel User => session.Game.UserInfo;

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheRewardGrowsWithTheStreakAndAMissedDayBeginsItAgain()
    {
        // The reward climbs to 200 on the seventh day and stays there on the eighth. The final
        // step of two days skips one, so the streak starts again at 50.
        var paid = ((int[])[0, 1, 1, 1, 1, 1, 1, 1, 2]).Select(daysLater =>
        {
            session.Device.Now = session.Device.Now.AddDays(daysLater);
            var before = User.Coin;
            session.Open(SceneHelper.SCENE_Sign);
            session.Click("Claim");
            return Saved.Coin - before;
        });

        // Select is lazy: the days are played only here, and a second pass would move the clock
        // and claim again.
        Assert.Equal([50, 66, 88, 100, 128, 168, 200, 200, 50], paid.ToList());
    }

    /// <summary>
    /// The video may be watched instead of the claim, after it, or after leaving and coming back.
    /// All three ways end with 50 + 50 coins and one day counted.
    /// </summary>
    [Theory]
    [InlineData("Video")]
    [InlineData("Claim Video")]
    [InlineData("Claim Reopen Video")]
    public void AVideoDoublesTheDaysRewardOnce(string steps)
    {
        session.Open(SceneHelper.SCENE_Sign);
        foreach (var step in steps.Split(' '))
        {
            if (step == "Reopen")
            {
                session.Open(SceneHelper.SCENE_Sign);
            }
            else
            {
                session.Click(step, settle: VideoPlayer.Length + 1);
            }
        }

        Assert.Equal((100, 1), (Saved.Coin, Saved.SignNumber));
        // With only Back left, the day has nothing more to give, and reopening the screen must not
        // change that.
        Assert.Equal(["Back"], Offered());
        session.Open(SceneHelper.SCENE_Sign);
        Assert.Equal(["Back"], Offered());
    }

    [Fact]
    public void FiveSpinsADayArePaid()
    {
        session.Open(SceneHelper.SCENE_Lucky);
        for (var left = 4; left >= 0; left--)
        {
            var before = User.Coin;
            session.Click("Video", SpinTime);

            // A player with no scroll to make is paid for it in coins.
            var pointer = Scene.Find("Pointer")!.LocalRotation % 360;
            // The pointer may have made whole turns, so the angle is taken modulo 360. Exactly one
            // field must have that angle; the one at 172 grants two scrolls, paid here as 100
            // coins.
            var field = Assert.Single(LuckyResult.All, result => result.Angle == pointer);
            Assert.Equal((left, before + field.Coin + 50 * field.ScrollNum), (Saved.TodayLuckyNum, Saved.Coin));
        }

        session.Open(SceneHelper.SCENE_Lucky);
        Assert.DoesNotContain("Video", Offered());
        // All five spins are used up by now, and the next day must offer them again.
        session.Device.Now = session.Device.Now.AddDays(1);
        session.Open(SceneHelper.SCENE_Lucky);
        Assert.Contains("Video", Offered());
    }

    [Theory]
    [InlineData(1, 0, 50, 0)]
    [InlineData(70, 0, 50, 0)]
    [InlineData(72, 42, 1000, 0)]
    [InlineData(76, 80, 10, 0)]
    [InlineData(185, 130, 100, 0)]
    [InlineData(186, 172, 0, 2)]
    [InlineData(260, 210, 150, 0)]
    [InlineData(261, 260, 0, 1)]
    [InlineData(316, 310, 300, 0)]
    [InlineData(359, 310, 300, 0)]
    public void ARollStopsThePointerOnItsFieldAndPaysIt(int roll, float angle, int coins, int scrolls)
    {
        var field = LuckyResult.For(roll);

        Assert.Equal((angle, coins, scrolls), (field.Angle, field.Coin, field.ScrollNum));
        // A chance is the share of the 359 rolls that a field covers: rolls 1 to 70 make 70/359
        // for the first, and 316 to 359 make 44/359 for the last.
        Assert.Equal((70 / 359f, 44 / 359f), (LuckyResult.All[0].Chance, LuckyResult.All[^1].Chance));
    }

    [Fact]
    public void AScrollPrizeMakesAScrollThatIsKnown()
    {
        // Clean is merely Discovered and comes first in the list; Fire is activated after it and
        // stands at index 1 with Hold.
        User.ScrollList = [new() { ScrollID = nameof(CleanScroll), Status = ScrollStatus.Discovered }];
        ScrollHelper.ActiveNewScroll(nameof(FireScroll));
        // The wheel rolls at random, so the loop goes on until Fire is made. After 60 spins it
        // gives up, and the check below fails.
        for (var spin = 0; spin < 60 && User.ScrollList[1].Status == ScrollStatus.Hold; spin++)
        {
            User.LastLuckyDate = "";
            session.Open(SceneHelper.SCENE_Lucky);
            session.Click("Video", SpinTime);
        }

        // The prize went to the scroll on Hold and passed over the one that was only discovered.
        Assert.Equal([ScrollStatus.Discovered, ScrollStatus.Made], Saved.ScrollList.Select(scroll => scroll.Status));
    }

    /// <summary>
    /// The stored day is 06/01/2025 with two spins left. A reply with that same day leaves 2 - 1 =
    /// 1, while a new day starts from five and leaves 4. A time that cannot be read gives way to
    /// the device's day.
    /// </summary>
    [Theory]
    [InlineData("""{"sysTime2":"2025-06-03 08:00:00"}""", "06/03/2025", 4)]
    [InlineData("""{"sysTime2":"2025-06-01 13:00:00"}""", "06/01/2025", 1)]
    [InlineData("""{"sysTime2":"soon"}""", Today, 4)]
    [InlineData("""{"sysTime2":"9999-12-31 23:59:59"}""", "12/31/9999", 4)]
    [InlineData("""{"sysTime2":"2025-06-09 08:00:00"}""", "06/09/2025", 4)]
    public void TheDayThatWasComparedIsTheOneStored(string reply, string stored, int spinsLeft)
    {
        using var service = new LoopbackService(reply);
        // The service must listen before the session starts, because its address is part of the
        // launch settings.
        session.Dispose();
        session = new Session(new SessionOptions { Launch = new LaunchSettings { TimeService = service.Address } });
        (User.LastLuckyDate, User.TodayLuckyNum) = ("06/01/2025", 2);

        session.Open(SceneHelper.SCENE_Lucky);
        // The count of spins has to be on screen before the click, since the day comes with the
        // service's answer.
        LoopbackService.HoldTimeUntil(session, () => Scene.FindAll<Counter>().Exists(spins => spins.Label.Text.EndsWith("/5")));
        session.Click("Video", SpinTime);

        Assert.Equal((stored, spinsLeft), (Saved.LastLuckyDate, Saved.TodayLuckyNum));
    }

    [Fact]
    public void ADayFarOffThatTheServiceGivesIsPaidOnceAndHoldsBackNoOther()
    {
        using var service = new LoopbackService("""{"sysTime2":"9999-12-31 23:59:59"}""");
        session.Dispose();
        session = new Session(new SessionOptions { Launch = new LaunchSettings { TimeService = service.Address } });
        (User.LastSignDate, User.SignNumber) = ("06/01/2025", 1);

        session.Open(SceneHelper.SCENE_Sign);
        LoopbackService.HoldTimeUntil(session, () => Offered().Contains("Claim"));
        session.Click("Claim");
        // The streak goes from 1 to 2 and pays the second day's 66, stored under the day the
        // service gave.
        Assert.Equal(("12/31/9999", 2, 66), (Saved.LastSignDate, Saved.SignNumber, Saved.Coin));
        session.Open(SceneHelper.SCENE_Sign);
        LoopbackService.HoldTimeUntil(session, () => Offered().Contains("Video"));
        // The day is paid, so only the video that doubles it is still offered.
        Assert.DoesNotContain("Claim", Offered());

        // Without the service the device's day is today, and it was never paid.
        service.Dispose();
        session.Open(SceneHelper.SCENE_Sign);
        session.RunUntil(() => Offered().Contains("Claim"));
        session.Click("Claim");
        // The device's day counts as the third of the streak and adds 88.
        Assert.Equal(66 + 88, Saved.Coin);
    }

    /// <summary>
    /// The clock is set two days on and back again, as in a round trip of the system date. A day that was paid pays
    /// nothing again, and a day never paid pays in full though a later one was paid first.
    /// </summary>
    [Theory]
    [InlineData(SceneHelper.SCENE_Sign, new[] { 100, 100, 0, 0, 132 })]
    [InlineData(SceneHelper.SCENE_Lucky, new[] { 5, 5, 0, 0, 5 })]
    [InlineData(SceneHelper.SCENE_MainMenu, new[] { 10, 10, 0, 0, 10 })]
    public void EachDayIsPaidOnceHoweverTheClockGoesBackAndForth(string scene, int[] paid)
    {
        // The clock visits June 2, 4, 2, 4 and 3. Signing in pays 2 * 50 on June 2 and again on
        // June 4, as a day was missed. The returns pay nothing, and June 3 pays 2 * 66 because it
        // follows June 2.
        var taken = ((int[])[0, 2, -2, 2, -1]).Select(days =>
        {
            session.Device.Now = session.Device.Now.AddDays(days);
            return scene switch
            {
                SceneHelper.SCENE_Sign => Sign(),
                SceneHelper.SCENE_Lucky => Spin(),
                _ => TakeChests(),
            };
        });

        Assert.Equal(paid, taken.ToList());
    }

    [Fact]
    public void OnlyTheDaysPaidLastAreKeptSoThatTheProfileStaysSmall()
    {
        // Eight days more than are kept, so the eight oldest must have been dropped.
        for (var day = 0; day < PaidDays.Kept + 8; day++)
        {
            session.Device.Now = session.Device.Now.AddDays(1);
            session.Open(SceneHelper.SCENE_Sign);
            session.Click("Claim");
        }

        var kept = Saved.SignedDays!.ConvertAll(paid => StoredDate.Read(paid.Day));
        Assert.Equal(PaidDays.Kept, kept.Count);
        Assert.Equal(session.Device.Now.Date, kept[^1]);
        // The list runs from the oldest day to the newest without a gap, so its first entry lies
        // Kept - 1 days before today.
        Assert.Equal(session.Device.Now.Date.AddDays(1 - PaidDays.Kept), kept[0]);
    }

    /// <summary>A profile from before the game kept the days paid tells only of the last one, and that still holds.</summary>
    [Fact]
    public void AProfileThatKnowsOnlyTheLastDayPaidHoldsTodayAndFreesTomorrow()
    {
        var now = StoredDate.Write(session.Device.Now);
        (User.LastSignDate, User.SignType, User.SignNumber) = (now, SignManager.Finished, 1);
        (User.LastLuckyDate, User.TodayLuckyNum) = (now, 2);
        (User.LastGameChestTime, User.TodayChestNum) = (StoredDate.WriteMoment(session.Device.Now.AddMinutes(-5)), 9);
        UserData.SaveUserInfo(User);
        // Loads the profile again from the file just written, so the game knows only what such a
        // file tells.
        session.Game.Init();
        // Makes sure that the file really has no list of paid days; otherwise the test would not
        // cover the older form.
        Assert.DoesNotContain("Days", FileHelper.GetDataStr(FileHelper.GetDataStrOrigin(UserData.userfilepath)));

        // The calls run from left to right. The sign-in is finished, two spins are left, and one
        // chest of ten remains, whose rest is over after five minutes.
        Assert.Equal((0, 2, 1), (Sign(), Spin(), TakeChests()));
        session.Device.Now = session.Device.Now.AddDays(1);
        // The streak goes on to its second day and pays 2 * 66, with the full five spins and ten
        // chests.
        Assert.Equal((132, 5, 10), (Sign(), Spin(), TakeChests()));
    }

    [Theory]
    [InlineData(SceneHelper.SCENE_Sign)]
    [InlineData(SceneHelper.SCENE_Lucky)]
    public void ADateThatComesAfterTheScreenWasLeftChangesNothing(string scene)
    {
        // A null reply stands for a service that leaves the request open.
        using var service = new LoopbackService(reply: null);
        session.Dispose();
        session = new Session(new SessionOptions { Launch = new LaunchSettings { TimeService = service.Address } });
        (User.LastSignDate, User.LastLuckyDate) = ("junk", "junk");
        UserData.SaveUserInfo(User);

        session.Open(scene);
        session.Click("Back");
        // Time goes on after the screen was left, so that a late result has the chance to
        // overwrite the two dates.
        session.Run(4);

        Assert.Equal(SceneHelper.SCENE_MainMenu, Scene.Name);
        Assert.Equal(("junk", "junk"), (Saved.LastSignDate, Saved.LastLuckyDate));
    }

    /// <summary>A day more than one ahead of today was never a day of the player's, whatever clock set it.</summary>
    [Theory]
    [InlineData(SceneHelper.SCENE_Sign, "junk")]
    [InlineData(SceneHelper.SCENE_Lucky, "junk")]
    [InlineData(SceneHelper.SCENE_Sign, "12/31/9999")]
    [InlineData(SceneHelper.SCENE_Lucky, "12/31/9999")]
    [InlineData(SceneHelper.SCENE_Sign, "06/04/2025")]
    [InlineData(SceneHelper.SCENE_Lucky, "06/04/2025")]
    public void ASpoiledDateEarnsNothingTodayAndBlocksNothingTomorrow(string scene, string spoiled)
    {
        (User.LastSignDate, User.LastLuckyDate, User.TodayLuckyNum) = (spoiled, spoiled, 0);
        session.Open(scene);
        Assert.DoesNotContain("Video", Offered());
        // Only the screen that was opened replaces its date with today, so one of the two is
        // enough.
        Assert.Contains(Today, (string[])[Saved.LastSignDate, Saved.LastLuckyDate]);

        session.Device.Now = session.Device.Now.AddDays(1);
        session.Open(scene);
        Assert.Contains("Video", Offered());
    }

    [Theory]
    [InlineData(SceneHelper.SCENE_Lucky, "Video")]
    [InlineData(SceneHelper.SCENE_Sign, "Video")]
    [InlineData(SceneHelper.SCENE_MainMenu, "Chest")]
    public void AFailedVideoPaysNothingAndIsOfferedAgain(string scene, string button)
    {
        LocalVideoService.Instance.FailsToPlay = true;
        session.Open(scene);
        var before = Offered();

        session.Click(button, settle: 3);

        // The same buttons as before the click must be in reach, so the failed video used up
        // nothing.
        Assert.Equal(before, Offered());
        Assert.Equal(0, User.Coin);
    }

    [Fact]
    public void TheChestRestsBetweenVideosAndOpensTenTimesADay()
    {
        session.Open(SceneHelper.SCENE_MainMenu);
        // Reopening the menu does not shorten the rest between chests. After the tenth, the rest
        // has passed as well, so it is the daily limit that keeps the chest away.
        for (var chests = 1; chests <= 10; chests++)
        {
            session.Click("Chest", settle: VideoPlayer.Length + 1);
            Assert.Equal($"{150 * chests:D6}", Scene.Find<Purse>()!.Label.Text);
            session.Open(SceneHelper.SCENE_MainMenu);
            Assert.DoesNotContain("Chest", Offered());
            // The device's clock and the running frames are separate, so both are moved past the
            // rest.
            session.Device.Now = session.Device.Now.AddSeconds(32);
            session.Run(32);
        }

        Assert.DoesNotContain("Chest", Offered());
        session.Device.Now = session.Device.Now.AddDays(1);
        session.Open(SceneHelper.SCENE_MainMenu);
        session.Click("Chest", settle: VideoPlayer.Length + 1);
        // Eleven chests at 150 coins make 1650, while the day's count has started again at 1.
        Assert.Equal((1650, 1), (Saved.Coin, Saved.TodayChestNum));
    }

    /// <summary>Signs in on the day as far as it is offered, and tells the coins it paid.</summary>
    private int Sign()
    {
        var before = Saved.Coin;
        session.Open(SceneHelper.SCENE_Sign);
        foreach (var button in (string[])["Claim", "Video"])
        {
            // The offers are read anew for each button, because the claim changes what is in
            // reach. On a day already paid neither is there, and the result is 0.
            if (Offered().Contains(button))
            {
                session.Click(button, settle: VideoPlayer.Length + 1);
            }
        }

        return Saved.Coin - before;
    }

    /// <summary>Spins the wheel as often as it offers on the day, and tells how often.</summary>
    private int Spin()
    {
        session.Open(SceneHelper.SCENE_Lucky);
        var counter = Scene.FindAll<Counter>().Find(spins => spins.Label.Text.EndsWith("/5"))!;
        // The counter reads like "5/5", and the part before the slash is what the day still has.
        var offered = int.Parse(counter.Label.Text.Split('/')[0]);
        for (var spin = 0; spin < offered; spin++)
        {
            session.Click("Video", SpinTime);
        }

        return offered;
    }

    /// <summary>Opens the main menu's chest as often as it is offered on the day, and tells how often.</summary>
    private int TakeChests()
    {
        session.Open(SceneHelper.SCENE_MainMenu);
        var before = Saved.Coin;
        // Ends only when the chest stays away after its rest, which means that the day's limit is
        // reached. Each round must therefore move both clocks on.
        while (Offered().Contains("Chest"))
        {
            session.Click("Chest", settle: VideoPlayer.Length + 1);
            session.Device.Now = session.Device.Now.AddSeconds(32);
            session.Run(32);
        }

        return (Saved.Coin - before) / 150;
    }

    /// <summary>
    /// The buttons that can be pressed now, by name. Covered or disabled ones are missing, so this
    /// shows what the player could do.
    /// </summary>
    private static List<string> Offered() => Session.ReachableButtons().ConvertAll(button => button.Name);
}
