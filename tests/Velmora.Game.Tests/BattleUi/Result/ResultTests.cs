/*
 * Checks what happens once a battle is over: the score and its payment, the unlocking of levels,
 * the rating prompt, and the retry dialog after a death. Some tests play up to the end of the run,
 * while others add the dialog to the scene themselves and call its Init. UserData shows what was
 * stored and the purse what the player is told, and the two may differ while coins are still
 * flying. Several tests watch every step through RunUntil, because a wrong state would last just a
 * few frames. Others click with no settle time to catch the moment right after a choice.
 */
namespace Velmora.Game.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// The run is worth 191: 120 coins, 35 kills, two elites at 3 and three bosses at 10. Winning
    /// at the highest unlocked level adds 1000, so level 2 with 5 unlocked pays 191 and unlocks
    /// nothing. At level 20 the 1000 is paid but the unlocked level stays at 20.
    /// </summary>
    [Theory]
    [InlineData(PlayerClass.Brakk, 0, 0, 1191, 1)]
    [InlineData(PlayerClass.Hunter, 3, 3, 1191, 4)]
    [InlineData(PlayerClass.Warlock, 0, 0, 1191, 1)]
    [InlineData(PlayerClass.Brakk, 2, 5, 191, 5)]
    [InlineData(PlayerClass.Brakk, 20, 20, 1191, 20)]
    public void AWinIsPaidAndSavedAtOnce(PlayerClass playerClass, int played, int unlocked, int coins, int unlockedAfter)
    {
        using var play = new BattleSession(new BattleSetup { GameLevel = played });
        play.Session.Game.UserInfo.SetGameLevel(playerClass, unlocked);
        var run = play.Hero;
        (run.Playerclass, run.Coin, run.TotalKill, run.TotalEliteKill, run.BossKill) = (playerClass, 120, 34, 1, 3);
        // This enemy counts as a kill and as an elite, which brings the totals set above to 35 and
        // 2.
        play.Battle.KillEnemy(Template.Of<BowSkullManager>());

        Scene.Add(new BattleResultManager()).Init(isWin: true, play.Battle);

        // Read right after Init with no time run, so the payment cannot depend on the animation or
        // on leaving the dialog.
        var saved = UserData.GetUser();
        Assert.Equal((coins, unlockedAfter), (saved.Coin, saved.GetGameLevel(playerClass)));
        Assert.Equal(played, Assert.Single(UserData.GetRecordModel()!.RecordList).GameLevel);

        string[] told = unlockedAfter > unlocked ? ["New Difficulty Unlocked：" + unlockedAfter] : [];
        Assert.Equal(told, Scene.FindAll<TooltipManager>().Select(tip => tip.Message));
    }

    [Theory]
    [InlineData(PlayerClass.Brakk)]
    [InlineData(PlayerClass.Hunter)]
    [InlineData(PlayerClass.Warlock)]
    public void AWinUnlocksTheNextGameLevelForItsClassAlone(PlayerClass playerClass)
    {
        // With no boss in the area and the game ending at (0, 0), beating the one enemy wins the
        // run.
        var lair = new CommonBossAreaManager { Boss = [], GameEndOnLevel = (0, 0) };
        using var play = new BattleSession(new BattleSetup { Class = playerClass, Areas = [lair] });
        play.Battle.KillEnemy(Template.Of<WolfManager>());
        play.PassTurns();

        play.Session.WaitFor<DifficultUpScript>();
        play.Session.Click("Continue");
        // The level selector belongs to the class panel, so the class is picked again to see which
        // level it now opens at.
        play.Session.Click(playerClass.ToString());

        Assert.Equal(1, Scene.Find<LevelSelector>()?.Level);
        PlayerClass[] classes = [PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock];
        Assert.Equal(classes.Select(other => other == playerClass ? 1 : 0), classes.Select(UserData.GetUser().GetGameLevel));
    }

    [Fact]
    public void TheMedalOfAFirstClearStaysClearOfTheBannersAndTipsThatComeWithIt()
    {
        var lair = new CommonBossAreaManager { Boss = [], GameEndOnLevel = (0, 0) };
        using var play = new BattleSession(new BattleSetup { Areas = [lair] });
        play.Battle.KillEnemy(Template.Of<WolfManager>());
        play.PassTurns();

        // The gold of the first win earns an achievement, whose banner comes with the notice.
        var notice = play.Session.WaitFor<DifficultUpScript>();
        // Gives the banners time to come out. The count below makes sure there is one, or the test
        // would pass with nothing to overlap.
        play.Session.Run(1);
        Assert.Single(Scene.FindAll<ExplorationInfoManager>());

        // The hero's stage below, and the banner of the cleared level above.
        var stage = (Widget)notice.FindAll<Image>().Single(image => image.Picture == HeroPortrait.Of(PlayerClass.Brakk)).Parent!;
        var crest = (Widget)notice.FindAll<Ribbon>().Single().Parent!;
        // The visible plates are the children of the banners and tips, so these are measured
        // rather than their parents.
        var plates = Scene.FindAll<ExplorationInfoManager>().SelectMany(banner => banner.Children)
            .Concat(Scene.FindAll<TooltipManager>().SelectMany(tip => tip.Children)).OfType<Widget>().ToList();
        Assert.NotEmpty(plates);
        Assert.All(plates, plate => Assert.False(Overlap(plate, stage) || Overlap(plate, crest), $"{plate} covers the medal."));
    }

    [Fact]
    public void TheCoinCounterCountsUpToTheCoinsThatThePlayerNowHasAsTheScoreFliesIn()
    {
        // The same run as in the payment test, worth 191 and 1000 for the first clear.
        using var play = new BattleSession();
        (play.Hero.Coin, play.Hero.TotalKill, play.Hero.TotalEliteKill, play.Hero.BossKill) = (120, 34, 1, 3);
        play.Battle.KillEnemy(Template.Of<BowSkullManager>());
        Scene.Add(new BattleResultManager()).Init(isWin: true, play.Battle);
        var purse = Scene.Find<BattleResultManager>()!.Find<Purse>()!;

        List<int> shown = [];
        // Notes the purse at every step until it holds the same value twice. The value must be
        // above zero, because the counter also rests at 0 before the first coin lands.
        play.Session.RunUntil(() =>
        {
            shown.Add(int.Parse(purse.Label.Text));
            return shown.Count > 2 && shown[^1] == shown[^2] && shown[^1] > 0;
        }, limit: 15);

        // Rules out that the loop stopped at a pause in the middle. The next two checks ask that
        // the number never falls and that it passes through values in between.
        Assert.Equal("001191", purse.Label.Text);
        Assert.Equal(shown.Order(), shown);
        Assert.Contains(shown, coins => coins is > 0 and < 1191);
    }

    /// <summary>The prompt comes with the third win; 600 coins earn an achievement, whose banner runs along the top edge.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 600)]
    public void NothingIsDrawnOverTheCoinCounterOnceItIsIn(bool isRatingDue, int coins)
    {
        // Level 5 is already unlocked and the battle is at level 0, so no first clear adds its own
        // notice or coins.
        using var play = new BattleSession();
        (play.Session.Game.UserInfo.BrakkGameLv, play.Hero.Coin) = (5, coins);
        if (isRatingDue)
        {
            // Two earlier wins, so the one that the dialog counts is the third.
            RatePrompt.CountWin(() => { });
            RatePrompt.CountWin(() => { });
        }

        Scene.Add(new BattleResultManager()).Init(isWin: true, play.Battle);
        var purse = Scene.Find<BattleResultManager>()!.Find<Purse>()!;

        // As it comes to rest in its corner, and the score (if any) sets off for it.
        // A run with no coins earned sends none, so there the purse coming to rest is the moment.
        play.Session.RunUntil(() => Scene.Find<FlyingCoin>() is not null || (coins == 0 && purse.LocalX < 381));
        Assert.Equal(isRatingDue, Scene.Find<RatePrompt>() is not null);

        var area = WorldRect(purse);
        // Items are drawn in list order, so whatever comes after the purse's plate lies on top of
        // it.
        var items = play.Session.Runtime.Draw().ToArray();
        var plate = purse.FindAll<Image>()[0].Picture;
        // Other widgets may use the same plate picture, so the place on the screen is compared as
        // well.
        var pill = Array.FindLastIndex(items, item => item.Picture == plate && Rect.Between(item.TopLeft, item.BottomRight).Intersect(area) is { Width: > 0 });
        Assert.True(pill >= 0, "The purse is not drawn.");
        // Leaves the purse's own icon and digits out of what lies over the plate, along with items
        // that are fully transparent. A character value of 0 marks a picture rather than a letter.
        var over = items[(pill + 1)..].Where(item => Rect.Between(item.TopLeft, item.BottomRight).Intersect(area) is { Width: > 0, Height: > 0 })
            .Where(item => item.Character.Value == 0 ? item.Picture != purse.Icon.Picture : !purse.Label.Text.Contains(item.Character.ToString()))
            .Where(item => item.LeftColor.A > 0);
        Assert.Empty(over);
    }

    [Fact]
    public void ADefeatThatEarnedNothingSendsNoCoinToThePurseUntilBack()
    {
        using var play = new BattleSession();
        play.Session.Game.UserInfo.Coin = 250;
        play.Hero.Coin = 0;
        Scene.Add(new BattleResultManager()).Init(isWin: false, play.Battle);
        var purse = Scene.Find<BattleResultManager>()!.Find<Purse>()!;

        // Through the purse's arrival and a second after it, when the coin would have flown.
        var (flights, settled) = (0, 0);
        // Counts active coins at every step, so one that flies and is gone again is still noticed.
        // The loop ends 60 steps after the purse has come to rest.
        play.Session.RunUntil(() =>
        {
            flights += Scene.FindAll<FlyingCoin>().Count(coin => coin.IsActive);
            settled += purse.LocalX < 381 ? 1 : 0;
            return settled > 60;
        });

        Assert.Equal(0, flights);
        Assert.Equal("000250", purse.Label.Text);

        // Back still sends the coin on its way.
        play.Session.Click("Continue", settle: 0);
        // The click has no settle time, so the coin cannot have come and gone before this wait
        // begins.
        play.Session.WaitFor<FlyingCoin>();
    }

    [Fact]
    public void AShortScoreSitsWithAsMuchRoomAboveItAsBelowIt()
    {
        using var play = new BattleSession();
        play.Hero.Coin = 0;
        Scene.Add(new BattleResultManager()).Init(isWin: false, play.Battle);
        play.Session.RunUntil(() => Session.ReachableButtons().Exists(button => button.Name == "Continue"));
        play.Session.Run(1);

        var dialog = Scene.Find<BattleResultManager>()!;
        var rows = dialog.FindAll<ScoreRow>().ConvertAll(WorldRect);
        // Rows worth nothing are left out, which leaves the total and the turns.
        Assert.Equal(2, rows.Count);
        var title = WorldRect(dialog.FindAll<Ribbon>().Single());
        var back = WorldRect(dialog.FindAll<TextButton>().Single(button => button.Name == "Continue"));
        // The smallest rectangle that holds both rows, treated as one block between title and
        // button.
        var score = rows.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        // The space between two rectangles, whichever is the higher: 5 to 6 and 1 to 3 give 5 - 3
        // = 2. Overlapping ones give a negative number, which the check for above zero rejects.
        static float Gap(Rect a, Rect b) => MathF.Max(a.Y, b.Y) - MathF.Min(a.Max.Y, b.Max.Y);
        var (above, below) = (Gap(title, score), Gap(score, back));
        // The two gaps may differ by 15 percent of their sum: 1 and 1.3 pass, as 0.3 is below
        // 0.345.
        Assert.True(above > 0 && below > 0 && MathF.Abs(above - below) < 0.15f * (above + below), $"{above} above the rows, {below} below.");
    }

    [Fact]
    public void LeavingTheResultGoesStraightToTheNextScreenWithoutShowingTheBattleAgain()
    {
        using var play = AtTheResultOfAnAbandonedRunWith40Coins();
        var dialog = Scene.Find<BattleResultManager>()!;
        // The places at rest, compared at each step below to show that the rows do not move while
        // the dialog leaves.
        var rows = dialog.FindAll<ScoreRow>().ConvertAll(row => row.Position);

        play.Session.Click("Continue", settle: 0);
        play.Session.RunUntil(() =>
        {
            // The dialog may be destroyed before the new scene has its name, and from then on
            // there is nothing to look at.
            if (!dialog.IsDestroyed)
            {
                Assert.True(dialog.Scrim.Alpha > 0.99f, "The battle shows through.");
                Assert.Equal(rows, dialog.FindAll<ScoreRow>().ConvertAll(row => row.Position));
            }

            return Scene.Name == SceneHelper.SCENE_SelectPlayer;
        });
    }

    [Fact]
    public void AFinishedVideoDoublesTheIncomeAndLeavesOnce()
    {
        using var play = AtTheResultOfAnAbandonedRunWith40Coins();

        var purse = Scene.Find<BattleResultManager>()!.Find<Purse>()!;

        play.Session.Click("Video");
        // The purse counts up from 40 to the doubled sum, and by then the coins must be stored and
        // no button left to press again.
        play.Session.RunUntil(() => purse.Label.Text == "000080");

        Assert.Equal(80, UserData.GetUser().Coin);
        Assert.Empty(Session.ReachableButtons());
        play.Session.WaitForScene(SceneHelper.SCENE_SelectPlayer);
    }

    [Fact]
    public void AVideoThatEndsAfterTheContinueButtonDoesNotDoubleTheIncome()
    {
        using var play = AtTheResultOfAnAbandonedRunWith40Coins();

        // A video that is slow to cover the screen leaves the continue button within reach.
        play.Session.Click("Video");
        // Hidden, the player no longer covers the buttons, though its video is still under way.
        play.Session.WaitFor<VideoPlayer>().IsActive = false;
        play.Session.Click("Continue", settle: 0);
        // Reports a video watched to the end by calling the handler directly. It may have been
        // cleared by now, and either way the coins must stay at 40.
        play.Session.Game.WebData.RewardAdAction?.Invoke(ADParamType.CloseStatus, true);
        play.Session.WaitForScene(SceneHelper.SCENE_SelectPlayer);

        Assert.Equal(40, UserData.GetUser().Coin);
    }

    [Fact]
    public void ARatingIsRewardedOnDiskAndNeverAskedForAgain()
    {
        using var play = new BattleSession();
        // With level 5 unlocked this win is no first clear, so the 1000 coins below can come from
        // the rating alone.
        play.Session.Game.UserInfo.BrakkGameLv = 5;
        RatePrompt.CountWin(() => { });
        RatePrompt.CountWin(() => { });
        Scene.Add(new BattleResultManager()).Init(isWin: true, play.Battle);

        play.Session.Click("Confirm");
        Assert.Equal(1000, UserData.GetUser().Coin);

        // Three more wins would be enough to bring the prompt up if the answer had not been
        // remembered.
        for (var win = 0; win < 3; win++)
        {
            RatePrompt.CountWin(() => { });
        }

        Assert.Null(Scene.Find<RatePrompt>());
    }

    [Fact]
    public void ARatingAnsweredWhileTheScoreIsStillFlyingLeavesThePurseOnTheWholeSum()
    {
        using var play = new BattleSession();
        (play.Session.Game.UserInfo.BrakkGameLv, play.Hero.Coin) = (5, 40);
        RatePrompt.CountWin(() => { });
        RatePrompt.CountWin(() => { });
        Scene.Add(new BattleResultManager()).Init(isWin: true, play.Battle);
        var purse = Scene.Find<BattleResultManager>()!.Find<Purse>()!;

        var prompt = play.Session.WaitFor<RatePrompt>();
        play.Session.WaitFor<FlyingCoin>();
        // Confirm is looked up in the prompt itself and pressed while a coin is in the air. The
        // purse then has to end on both sums, 40 and 1000, and not on the one that was last set.
        play.Session.Click(prompt.FindAll<Button>().Single(button => button.Name == "Confirm"), settle: 3);

        Assert.Equal((1040, "001040"), (UserData.GetUser().Coin, purse.Label.Text));
    }

    /// <summary>
    /// Kills count 1, elites 3 and bosses 10, and the kills of the last battle join the earlier
    /// ones: 30 + 5 is 35, and (1 + 1) * 3 is 6. An elite also counts as a kill, so one alone gives
    /// 1 + 3 = 4. Rows worth 0 are dropped, except the total and the turns.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, false, "Total 0, Turns 7")]
    [InlineData(0, 0, 0, 1, 0, 1, false, "Kills 1, Elites 3, Total 4, Turns 7")]
    [InlineData(0, 0, 1, 0, 0, 0, false, "Elites 3, Total 3, Turns 7")]
    [InlineData(120, 30, 1, 5, 3, 1, true, "Gold 120, Kills 35, Elites 6, Bosses 30, Cleared 1000, Total 1191, Turns 7")]
    public void TheScoreListsWhatTheRunEarnedInOrderAndLeavesTheTurnsOutOfTheTotal(
        int coin, int earlierKills, int earlierElites, int kills, int bosses, int elites, bool isFirstClear, string rows)
    {
        using var session = new Session();
        var run = session.Game.PlayerInfo;
        (run.Coin, run.TotalKill, run.TotalEliteKill, run.BossKill, run.TotalGameRound) = (coin, earlierKills, earlierElites, bosses, 7);
        // Turns the game's own texts into short names, so the expected rows do not depend on the
        // language.
        var names = new Dictionary<string, string>
        {
            [Local.GetCommonText(CommonText.GetScore_Coin)] = "Gold",
            [Local.GetCommonText(CommonText.GetScore_Kills)] = "Kills",
            [Local.GetCommonText(CommonText.GetScore_Elite)] = "Elites",
            [Local.GetCommonText(CommonText.GetScore_Boss)] = "Bosses",
            [Local.GetLevelText(LevelText.NewLevelRewardText)] = "Cleared",
            [Local.GetCommonText(CommonText.GetScore_TotalScore)] = "Total",
            [Local.GetCommonText(CommonText.GetScore_Rounds)] = "Turns",
        };

        var score = new RunScore(run, kills, elites, isFirstClear);
        Assert.Equal(rows, string.Join(", ", score.Rows.Select(row => $"{names[row.ItemName]} {row.ItemCoin}")));
        // The turns come last, so the total is the row before them.
        Assert.Equal(score.Rows[^2].ItemCoin, score.Total);
        Assert.True(score.Rows[^2].IsTotal);
    }

    /// <summary>
    /// The notice adds 1 to the level it is given, so 20 shows 21 even though the ladder ends at
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(3, Language.English, "已解锁难度 4")]
    [InlineData(20, Language.Chinese, "已解锁难度 21")]
    public void TheDifficultyNoticeShowsTheOldLevelAndTheNextWithoutACap(int level, Language language, string tip)
    {
        using var session = new Session(new SessionOptions { Language = language });
        var notice = Scene.Add(new DifficultUpScript());
        notice.Init(level, PlayerClass.Hunter);

        var texts = notice.FindAll<Label>().Select(label => label.Text).ToList();
        // Labels without a digit are dropped, which leaves the old level, the next one and the
        // tip, in this order.
        Assert.Equal([$"{level}", $"{level + 1}", tip], texts.Where(text => text.Any(char.IsDigit)));
    }

    /// <summary>
    /// The coins decide which choices can be reached: 199 are too few for the bonfire, 999 for a
    /// revival. No video is offered here, as the channel is left at its default.
    /// </summary>
    [Theory]
    [InlineData(199, "GiveUp")]
    [InlineData(999, "Bonfire GiveUp")]
    [InlineData(1000, "Revive Bonfire GiveUp")]
    public void ARetryOffersOnlyWhatCanBePaidAndNothingWhileItOpens(int coins, string offered)
    {
        using var session = new Session();
        session.Game.UserInfo.Coin = coins;
        Scene.Add(new RetryManager());
        // At 0.25 seconds the dialog is still opening and no button may react. At 0.45 it is open.
        session.Run(0.25f);
        Assert.Empty(Session.ReachableButtons());

        session.Run(0.2f);
        Assert.Equal(offered, string.Join(' ', Session.ReachableButtons().Select(button => button.Name)));
    }

    /// <summary>
    /// For the two choices paid in coins the dialog stays 2.5 seconds longer after reporting the
    /// choice. Giving up and the video have no such wait.
    /// </summary>
    [Theory]
    [InlineData("GiveUp", 0f)]
    [InlineData("Bonfire", 2.5f)]
    [InlineData("Revive", 2.5f)]
    [InlineData("Video", 0f)]
    public void AChoiceDisablesEveryButtonAtOnceAndTheDialogGoesASecondAfterItStartsToLeave(string choice, float payment)
    {
        using var session = new Session();
        (session.Game.CurrentGameChannel, session.Game.UserInfo.Coin) = (GameChannel.Quendo, 1000);
        var dialog = Scene.Add(new RetryManager());
        var choices = 0;
        dialog.OnGiveup += _ => choices++;
        dialog.OnBackBonfire += _ => choices++;
        dialog.OnReborn += _ => choices++;
        var buttons = dialog.FindAll<Button>();
        Assert.Equal(4, buttons.Count);

        session.Click(choice, settle: 0);
        // Stops at the first report. The buttons must be off in that same step, or a second choice
        // could slip in.
        session.RunUntil(() => choices > 0);
        Assert.All(buttons, button => Assert.False(button.Interactable, button.Name));

        session.Run(payment + dialog.GiveupTime + 0.05f);
        // By now the body has moved up by a whole screen and nothing picks up a click in the
        // middle, although the dialog still exists for a moment.
        Assert.Equal(View.CanvasSize.Y, dialog.Body.LocalY);
        Assert.Null(Picking.WidgetAt(Vector2.Zero));
        session.Run(0.6f);
        Assert.False(dialog.IsDestroyed);
        session.Run(0.1f);
        Assert.True(dialog.IsDestroyed);
        // Checked at the very end, so a second report on the way out would be counted too.
        Assert.Equal(1, choices);
    }

    [Fact]
    public void TheReviveOfferDimsTheBattleBehindItAndDoesNotHideIt()
    {
        using var play = new BattleSession();
        // Far more than the hero's health, so the blow is deadly whatever the class.
        play.Hero.CombatHpWound(9999);
        play.PassTurns();
        var dialog = play.Session.WaitFor<RetryManager>();
        play.Session.Run(0.4f);

        var scrim = dialog.Scrim;
        var board = Scene.FindAll<BaseBlock>();
        // The whole board must still be there and opaque, since the scrim alone should darken it.
        Assert.Equal(Global.BattleXNum * Global.BattleYNum, board.Count);
        Assert.All(board, block => Assert.True(block.IsActiveInTree && block.Opacity > 0.99f, block.Name));
        Assert.Equal(View.CanvasSize, scrim.Size);
        Assert.Equal(1, scrim.Opacity);
        // Dark enough to set the dialog off, but not opaque, so the board shows through.
        Assert.InRange(scrim.Color.A, 0.6f, 0.85f);
        Assert.Equal(Picture.Blank, scrim.Picture);
    }

    [Fact]
    public void AVideoThatClosesAfterAnotherChoiceDoesNotReviveAgain()
    {
        using var session = new Session();
        (session.Game.CurrentGameChannel, session.Game.UserInfo.Coin) = (GameChannel.Quendo, 200);
        var dialog = Scene.Add(new RetryManager());
        List<string> choices = [];
        dialog.OnReborn += _ => choices.Add("revive");
        dialog.OnBackBonfire += _ => choices.Add("bonfire");

        // A video that is slow to cover the screen leaves the other choices within reach.
        session.Click("Video");
        var video = session.WaitFor<VideoPlayer>();
        video.IsActive = false;
        session.Click("Bonfire");
        // The late report of a finished video must not add a revival to the choice already made.
        session.Game.WebData.RewardAdAction?.Invoke(ADParamType.CloseStatus, true);

        Assert.Equal(["bonfire"], choices);
    }

    /// <summary>
    /// Rectangles that merely touch have an intersection with no width or no height, and do not
    /// count.
    /// </summary>
    private static bool Overlap(Widget one, Widget other) =>
        WorldRect(one).Intersect(WorldRect(other)) is { Width: > 0, Height: > 0 };

    private static Rect WorldRect(Widget widget) => Rect.Between(widget.ToWorld(widget.Bounds.Min), widget.ToWorld(widget.Bounds.Max));

    /// <summary>A run on the channel that offers videos, abandoned with 40 coins, its result dialog ready to leave.</summary>
    private static BattleSession AtTheResultOfAnAbandonedRunWith40Coins()
    {
        var play = new BattleSession();
        // Set before the run is given up, so the result dialog opens with its video button.
        play.Session.Game.CurrentGameChannel = GameChannel.Quendo;
        play.Hero.Coin = 40;
        play.Battle.AbandonGame();
        // The dialog needs time to open, and callers click at once, so it is run until Continue
        // can be reached. Disposing the battle is left to the caller.
        play.Session.RunUntil(() => Session.ReachableButtons().Exists(button => button.Name == "Continue"));
        return play;
    }
}
