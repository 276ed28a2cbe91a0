/*
 * Plays the board's events and the reward dialogs in a real battle session and checks their
 * numbers, timing, buttons and sounds. Tests set the town's buildings, the channel and the hero
 * first, then walk onto an event or raise a reward, click buttons by name and read the hero or the
 * dialog back. WaitForTurn closes many of them by waiting until the player may link again. Chances
 * are checked by calling the draw methods many times without a dialog. Video outcomes are steered
 * through flags on LocalVideoService.
 */
namespace Velmora.Game.Tests;

public sealed class EventTests : IDisposable
{
    // Enough draws to tell a chance of 50 in 101 from one of 51.
    private const int Draws = 400_000;

    private readonly Session session = new();
    private readonly BattleSession battle;

    /// <summary>
    /// The battle is built on the session, which the field initializer has already created. xUnit
    /// constructs the class anew for each case, so no case sees another's hero or town.
    /// </summary>
    public EventTests() => battle = new BattleSession(session);

    private PlayerInfoModel Hero => session.Game.PlayerInfo;

    public void Dispose() => session.Dispose();

    [Fact]
    public void AnEventCountsItsTurnsDownAndLeavesTheBoardAtZeroButABrickStays()
    {
        var chest = battle.Place<RewardChestManager>(1, 0);
        var counter = Assert.Single(chest.FindAll<Label>());
        Assert.Equal("6", counter.Text);
        // RunOnReady is called before the label is read, so each entry pairs the answer with the
        // count after that turn. The answer turns true in the same call that brings the count to
        // 0.
        var turns = Enumerable.Range(0, 6).Select(turn => $"{chest.RunOnReady(out _)} {counter.Text}");
        Assert.Equal(["False 5", "False 4", "False 3", "False 2", "False 1", "True 0"], turns);

        var brick = battle.Place<BrickManager>(2, 0);
        Assert.Empty(brick.FindAll<Label>());
        // A brick has no counter, so ten turns, more than the chest's six, must pass without it
        // asking to leave.
        Assert.All(Enumerable.Range(0, 10), turn => Assert.False(brick.RunOnReady(out _)));
    }

    [Theory]
    [InlineData(BlockQuality.Normal, 90, 9, 1)]
    [InlineData(BlockQuality.Rare, 0, 70, 30)]
    [InlineData(BlockQuality.Epic, 0, 0, 100)]
    public void AChestsRewardIsSometimesOfABetterQualityThanTheChest(BlockQuality chest, int normal, int rare, int epic)
    {
        const int draws = 100_000;
        var drawn = Enumerable.Range(0, draws).Select(_ => RewardDraw.SetRewardQuality(chest)).CountBy(quality => quality).ToDictionary();
        int[] percents = [normal, rare, epic];
        BlockQuality[] qualities = [BlockQuality.Normal, BlockQuality.Rare, BlockQuality.Epic];
        // The tolerance is in percentage points. At 100,000 draws a chance of 30% has a standard
        // deviation of about 0.145 points, so 0.45 allows roughly three of them. A quality that
        // was not drawn at all counts as 0 and is still compared.
        Assert.All(qualities.Zip(percents), pair => Assert.Equal(pair.Second, 100f * drawn.GetValueOrDefault(pair.First) / draws, 0.45f));
    }

    [Theory]
    [InlineData(0, 0, FeatureLevel.Warlock, 10, 80, 0, true)]
    [InlineData(0, 0, FeatureLevel.Tower, 26, 80, 0, true)]
    [InlineData(1, 0, FeatureLevel.Warlock, 34, 80, 0, true)]
    [InlineData(2, 0, FeatureLevel.Warlock, 34, 80, 0, false)]
    [InlineData(4, 2, FeatureLevel.Warlock, 48, 80, 20, false)]
    [InlineData(6, 2, FeatureLevel.Warlock, 81, 84, 20, false)]
    public void ARestRestoresByTheTownsBonfireAndSavesTheRun(
        int building, int gameLevel, float feature, int hp, int hpMax, int shield, bool keepsDebuffs)
    {
        // The hero starts from 10 hp, so the hp column reads as 10 plus the healing. With building
        // 0 that is nothing at the Warlock level and 16 at the Tower level, while building 1 gives
        // 24 even at the Warlock level.
        session.Game.UserInfo.BuildingList[BuildingType.Bonfire] = building;
        (session.Game.DevelopVersion, Hero.CurrentGameLevel, Hero.CurrentHp) = (feature, gameLevel, 10);
        // Gives the rest something to clear: by the rows, the burn survives buildings 0 and 1 and
        // is gone from 2 upwards.
        Template.Of<BurnBuffScript>().GiveTo(battle.Player, 3, 1);

        battle.WalkOnto<BonfireManager>();
        session.Click("Continue", settle: 0);

        // The values are read from the stored run and not from the live hero, so they prove that
        // the rest was applied before it was saved.
        var saved = UserData.LoadPlayer();
        Assert.NotNull(saved);
        Assert.Equal((true, hp, hpMax, shield), (saved.HasSaved, saved.CurrentHp, saved.HpMax, saved.CurrentShield));
        Assert.Equal(keepsDebuffs, Hero.Buffs.Exists(buff => buff.Buff is BurnBuffScript));
        WaitForTurn();
    }

    [Fact]
    public void TheBonfiresVideoButtonUnfoldsWithTheRestAndTheWayOnWithTheLastLine()
    {
        session.Game.UserInfo.BuildingList[BuildingType.Bonfire] = 1;
        (Hero.CurrentGameLevel, Hero.CurrentHp) = (0, 10);
        battle.WalkOnto<BonfireManager>();
        var dialog = session.WaitFor<BonfireEventManager>();
        var opened = Clock.Now;
        // Looked up among the dialog's own buttons, because at this moment both are still folded
        // and would not be found as reachable.
        var (video, way) = (Part("Video"), Part("Continue"));

        List<string> seen = [];
        foreach (var time in new[] { 4.7f, 4.85f, 5.15f, 5.3f })
        {
            // The samples count from the dialog's opening and rise, so each wait runs only the
            // time still missing. At 4.85 the healing has happened and the video button is half
            // open; at 5.15 that one is full and the way on is half open; at 5.3 both stand.
            session.RunUntil(() => Clock.Now - opened >= time);
            seen.Add($"{Height(video)} {Height(way)} {Hero.CurrentHp > 10}");
        }

        Assert.Equal(["0 0 False", "half 0 True", "1 half True", "1 1 True"], seen);

        Button Part(string name) => dialog.FindAll<Button>().Single(button => button.Name == name);

        // Reduces the scale to three steps, so the expected strings do not depend on the exact
        // height at the sampled frame.
        static string Height(Button button) => !button.IsActiveInTree || button.Scale.Y <= 0 ? "0" : button.Scale.Y >= 1 ? "1" : "half";
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AStageWinShowsTheOwnedEpicRunesAtLevelZeroAndAChestAtTheirOwn(bool isStageWin, bool hasStar)
    {
        Hero.CurrentEpicSlot = 2;
        Hero.AddBlock(Global.AllEpicBlockList[0]);
        // The level must be above zero, otherwise neither dialog would have a star to show and the
        // two rows could not differ.
        Hero.EpicBlocks[0].BlockLv = 1;

        var dialog = Scene.Add<BlockPickDialog>(isStageWin ? new StageRewardManager() : new BlockRewardManager(BlockQuality.Epic));
        session.Run(0.5f);

        // Offers are shown by the same kind of card, so the owned rune is found by its id.
        var owned = dialog.FindAll<BlockRewardSlotManager>().Single(card => card.BlockID == Hero.EpicBlocks[0].BlockID);
        Assert.Equal(hasStar, owned.FindAll<Image>().Exists(image => image.Picture == Icons.Star && image.IsActiveInTree));
    }

    [Fact]
    public void ABonfireVideoFillsTheArmorAndGuardsEveryHitForTenRounds()
    {
        session.Game.UserInfo.BuildingList[BuildingType.Bonfire] = 0;
        // Emptied first, so that a shield at its maximum can only come from the video.
        Hero.CurrentShield = 0;
        battle.WalkOnto<BonfireManager>();
        session.Click("Video", settle: VideoPlayer.Length + 1);

        // Assert.Single also rules out any second buff beside the guard.
        var guard = Assert.IsType<BlockBuffScript>(Assert.Single(Hero.Buffs).Buff);
        Assert.Equal((Hero.ShieldMax, 10, 99), (Hero.CurrentShield, guard.CurrentRound, guard.Times));
        Assert.Equal("Continue", Assert.Single(Session.ReachableButtons()).Name);
    }

    [Fact]
    public void ARestThatCouldNotBeSavedSaysSoAndPlayGoesOn()
    {
        battle.WalkOnto<BonfireManager>();
        ((MemoryFileStore)session.Files).IsFull = true;

        // The store was filled only after the hero reached the bonfire, so it is the rest's own
        // save that fails. The player must be told and still get the next turn.
        session.Click("Continue", settle: 0);

        Assert.Equal(Local.GetCommonText(CommonText.SaveFailed), session.WaitFor<TooltipManager>().Message);
        WaitForTurn();
    }

    [Fact]
    public void ADoubleClickEndsAnEventOnce()
    {
        battle.WalkOnto<ADPotionManager>();
        var dialog = session.WaitFor<ADPotionEventScript>();
        var ends = 0;
        dialog.OnOver += () => ends++;
        session.Run(0.5f);

        var close = Session.PlaceOf(Session.ReachableButtons().Single(button => button.Name == "Close"));
        // Both clicks go straight to the input at one stored place, with no frame run between
        // them. The second therefore arrives before the dialog could have hidden its button.
        session.Runtime.Input.Click(close);
        session.Runtime.Input.Click(close);
        WaitForTurn();

        Assert.Equal(1, ends);
    }

    [Fact]
    public void AnEventHandsTheTurnBackAsItsDialogLeavesWhichIsGoneHalfASecondLater()
    {
        battle.WalkOnto<ADPotionManager>();
        var dialog = session.WaitFor<ADPotionEventScript>();
        session.Click("Close", settle: 0);
        // The click alone does not end the event: the step is handed back only as the dialog
        // begins to leave.
        Assert.Equal(BattleManager.Step.EventRunning, battle.Battle.CurrentStep);

        // The walk that follows runs the game clock fast, and the dialog's half second with it.
        session.Run(0.25f);
        Assert.NotEqual(BattleManager.Step.EventRunning, battle.Battle.CurrentStep);
        Assert.False(dialog.IsDestroyed);
        session.Run(0.5f);
        Assert.True(dialog.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, 10)]
    public void ThePotionHealsOnlyForAWatchedVideoAndCanAlwaysBeLeft(bool videoFails, int hp)
    {
        (Hero.CurrentHp, LocalVideoService.Instance.FailsToPlay) = (10, videoFails);
        battle.WalkOnto<ADPotionManager>();
        session.Click("Video", settle: 0.5f);
        var buttons = session.WaitFor<ADPotionEventScript>().FindAll<Button>();
        // While a video plays, no button of the dialog may be pressed. If it failed to start, at
        // least one must be usable at once, or the player would be stuck.
        Assert.Equal(videoFails, buttons.Exists(button => button.Interactable));
        session.Run(VideoPlayer.Length + 0.5f);

        // Starting from 10, a watched video fills the hero up to 80 and a failed one changes
        // nothing. In both cases Close is the one button left.
        Assert.Equal(hp, Hero.CurrentHp);
        Assert.Equal("Close", Assert.Single(Session.ReachableButtons()).Name);
    }

    [Fact]
    public void AWishOrTrainingVideoThatFailsToStartKeepsItsCaptionAndSaysSoInATip()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        LocalVideoService.Instance.FailsToPlay = true;
        battle.WalkOnto<WishingFountainManager>();
        session.Click("Video", settle: 0.5f);
        var video = session.WaitFor<WishingFountionEventManager>().FindAll<TextButton>().Single(button => button.Name == "Video");

        // The button is looked up by name in the dialog because a disabled one would not be listed
        // as reachable.
        Assert.Equal((Local.GetCaptionText(CaptionText.TryAgain), false), (video.Text, video.Interactable));
        Assert.Equal(Local.GetCaptionText(CaptionText.VideoPlayFailedTip), session.WaitFor<TooltipManager>().Message);
        LocalVideoService.Instance.FailsToPlay = false;
    }

    [Theory]
    [InlineData(false, "ReadyStatusTrue StartStatusTrue CloseStatusTrue")]
    [InlineData(true, "ReadyStatusTrue StartStatusFalse")]
    public void TheDummyWritesEachVideoReportItHears(bool failsToPlay, string reports)
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        LocalVideoService.Instance.FailsToPlay = failsToPlay;
        battle.WalkOnto<TrainingDummyManager>();
        session.Click("Video", settle: VideoPlayer.Length + 1);
        LocalVideoService.Instance.FailsToPlay = false;

        const string Prefix = "androidTest:";
        // Keeps the matching log lines in their order and cuts the prefix off. A video that fails
        // to start is reported with False and no close report follows.
        Assert.Equal(reports, string.Join(' ', session.LogLines.Where(line => line.StartsWith(Prefix)).Select(line => line[Prefix.Length..])));
    }

    [Fact]
    public void AVideoBuysOneMoreWishThatAlwaysComesTrue()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        battle.WalkOnto<WishingFountainManager>();
        session.Click("Video");
        // Taken after the first video button was pressed and before the video is skipped, so the
        // difference holds this wish's gain alone. The 4 agrees with the isAD rows of the theory
        // on wishes.
        var before = Hero.HpMax;
        session.Click("Skip", settle: 3);

        Assert.Equal(before + 4, Hero.HpMax);
        Assert.Equal("Continue", Assert.Single(Session.ReachableButtons()).Name);
    }

    [Theory]
    [InlineData(0, 0, false, 50, 2, 0)]
    [InlineData(1, 0, false, 60, 2, 0)]
    [InlineData(3, 0, false, 60, 4, 0.25f)]
    [InlineData(4, 4, false, 70, 2, 0.15f)]
    [InlineData(5, 0, false, 70, 4, 0.5f)]
    [InlineData(0, 0, true, 101, 4, 0)]
    [InlineData(5, 4, true, 101, 4, 0.3f)]
    public void AWishComesTrueAndGivesByTheTownsFountain(int building, int gameLevel, bool isAD, int inHundredAndOne, int gain, float heal)
    {
        session.Game.UserInfo.BuildingList[BuildingType.WishFountion] = building;
        Hero.CurrentGameLevel = gameLevel;
        var wishes = Enumerable.Range(0, Draws).Select(_ => (WishingFountionEventManager.GetResult(out var hp, out var rate, isAD), hp, rate)).ToList();

        // Chances of 50 and 51 in 101 lie 0.99 points apart, so a tolerance of 0.4 cannot accept
        // both. At 400,000 draws the standard deviation is about 0.08 points, which makes a false
        // alarm very unlikely. For 101 in 101 the expected share is the full 100.
        Assert.Equal(100f * inHundredAndOne / 101, 100f * wishes.Count(wish => wish.Item1) / Draws, 0.4f);
        // A single distinct pair means that the gain and the rate depend on town, level and video
        // but not on luck: wishes that fail report the same two values. The rate is rounded
        // because it is a float.
        Assert.Equal((gain, heal), Assert.Single(wishes.Select(wish => (wish.hp, MathF.Round(wish.rate, 3))).Distinct()));
    }

    [Theory]
    [InlineData(0, false, 51)]
    [InlineData(3, false, 51)]
    [InlineData(4, false, 61)]
    [InlineData(5, true, 101)]
    public void ATrainingSucceedsByTheTownsDummy(int building, bool isAD, int inHundredAndOne)
    {
        session.Game.UserInfo.BuildingList[BuildingType.TrainingDummy] = building;
        // A result of (0, 0) is a failed training, so whatever differs from it counts as a
        // success.
        var gains = Enumerable.Range(0, Draws).Count(_ => TrainingDummyEventManager.GetTraningResult(isAD) != (0, 0));
        Assert.Equal(100f * inHundredAndOne / 101, 100f * gains / Draws, 0.4f);
    }

    [Theory]
    [InlineData(0, 0, false, "(0, 0) (0, 2) (1, 0)")]
    [InlineData(5, 0, false, "(0, 0) (3, 5)")]
    [InlineData(5, 4, false, "(0, 0) (2, 3)")]
    [InlineData(5, 0, true, "(2, 3)")]
    public void TrainingGainsFollowTheTownsDummy(int building, int gameLevel, bool isAD, string outcomes)
    {
        session.Game.UserInfo.BuildingList[BuildingType.TrainingDummy] = building;
        Hero.CurrentGameLevel = gameLevel;
        // Two hundred draws are enough for each likely outcome to turn up. Tuples sort by their
        // first item and then their second, which gives the strings a fixed order, and a row for a
        // video lacks (0, 0) because it cannot fail.
        var seen = Enumerable.Range(0, 200).Select(_ => TrainingDummyEventManager.GetTraningResult(isAD)).Distinct().Order();
        Assert.Equal(outcomes, string.Join(" ", seen));
    }

    [Theory]
    [InlineData(GameChannel.Corvesk, "Upgrade", 20, 150)]
    [InlineData(GameChannel.Quendo, "Upgrade", 20, 150)]
    [InlineData(GameChannel.Quendo, "Video", 120, 100)]
    public void TheBlacksmithUpgradesOneRuneForCoinsOrAVideo(GameChannel channel, string button, int coinsLeft, int nextPrice)
    {
        (session.Game.CurrentGameChannel, Hero.Coin) = (channel, 120);
        battle.WalkOnto<BlacksmithManager>();
        // Going into a rune, back and in again must cost nothing, which the coins at the end
        // confirm.
        session.Click("Select");
        session.Click("Back");
        session.Click("Select");
        session.Click(button);
        WaitForTurn();

        Assert.Equal([1, 0, 0, 0], Hero.OwnedBlocks.Select(block => block.BlockLv));
        // Paying takes 100 of the 120 coins and lifts the next price to 150. The video leaves both
        // the purse and the price of 100 as they were.
        Assert.Equal((coinsLeft, nextPrice), (Hero.Coin, Hero.UpgradeCoinOrigin));
    }

    /// <summary>The way back from a rune lies where the list's way out does, as in every event.</summary>
    [Fact]
    public void ADoubleClickOnTheBlacksmithsBackLeavesTheListOpen()
    {
        Hero.Coin = 120;
        battle.WalkOnto<BlacksmithManager>();
        var list = session.WaitFor<BlacksmithEventManager>();
        session.Click("Select");
        var back = Session.PlaceOf(Session.ReachableButtons().Single(button => button.Name == "Back"));
        session.Runtime.Input.Click(back);
        session.Run(0.15f);
        // Falls 0.15 seconds after the first click, while the list is coming back, at the very
        // spot where its Close button will be.
        session.Runtime.Input.Click(back);
        session.Run(0.5f);

        Assert.False(list.IsOver);
        // Shows that the two buttons really share one place. If they did not, the second click
        // would have missed and the test would prove nothing.
        Assert.Equal(back, Session.PlaceOf(Session.ReachableButtons().Single(button => button.Name == "Close")));
        session.Click("Close");
        WaitForTurn();
        Assert.True(list.IsOver);
    }

    [Fact]
    public void TheBlacksmithsAnvilRingsAtTheFirstOfThreeBlowsAlone()
    {
        var heard = new HeardSounds();
        // The recorder has to be in place before the event starts, since it hears only what is
        // played after it was provided.
        Runtime.Provide<ISoundOutput>(heard);
        Hero.Coin = 120;
        battle.WalkOnto<BlacksmithManager>();
        session.Click("Select");
        session.Click("Upgrade");
        WaitForTurn();

        Assert.Equal(1, heard.Clips.Count(clip => clip == Sfx.Anvil));
    }

    [Fact]
    public void AWishAndATrainingSoundOnlyTheirOutcome()
    {
        var heard = new HeardSounds();
        Runtime.Provide<ISoundOutput>(heard);
        battle.WalkOnto<WishingFountainManager>();
        session.Click("Continue");
        WaitForTurn();
        battle.WalkOnto<TrainingDummyManager>();
        session.Click("Continue");
        WaitForTurn();

        // Filters by the emitter's parent, which leaves out the sounds of walking and of the
        // board.
        var fromTheDialogs = heard.Plays.Where(play => play.Emitter is Node { Parent: WishingFountionEventManager or TrainingDummyEventManager });
        Assert.All(fromTheDialogs, play => Assert.True(play.Clip == Sfx.Success || play.Clip == Sfx.Fail));
        // One wish and one training make two sounds. Together with the check above, each gave its
        // outcome and nothing else.
        Assert.Equal(2, fromTheDialogs.Count());
    }

    [Theory]
    [InlineData(GameChannel.Corvesk)]
    [InlineData(GameChannel.Quendo)]
    public void TheBlacksmithSellsNothingThatCannotBePaid(GameChannel channel)
    {
        (session.Game.CurrentGameChannel, Hero.Coin) = (channel, 99);
        // With 99 coins the hero is one short of the price of 100, the tightest case in which the
        // button must stay away.
        battle.WalkOnto<BlacksmithManager>();
        session.Click("Select");
        Assert.DoesNotContain(Session.ReachableButtons(), button => button.Name == "Upgrade");
    }

    [Fact]
    public void AChestOffersOnlyNewRunesAndKeepsTheDecksFamilies()
    {
        // The deck has three families, of which only the weapons are there twice.
        var owned = Hero.OwnedBlocks.Select(block => block.BlockID).ToList();
        var dialog = Scene.Add(new BlockRewardManager(BlockQuality.Normal));
        session.Run(0.5f);
        // The dialog also shows the hero's own runes, and the name Select tells the offers from
        // those.
        var offers = dialog.FindAll<BlockRewardSlotManager>().FindAll(card => card.Button.Name == "Select");
        Assert.DoesNotContain(offers, card => owned.Contains(card.BlockID));

        var pick = offers[0];
        session.Click(pick.Button);
        var kept = dialog.FindAll<BlockRewardSlotManager>().Where(card => !card.Button.Interactable);
        // Works out which owned runes must stay locked after the pick. A rune that is the last of
        // its family may be replaced only by one of the same family: picking a Defense rune frees
        // the deck's single Defense one and leaves Coin locked, while picking an Attack rune
        // leaves both locked.
        BlockType[] alone = pick.Block?.MainType switch
        {
            BlockType.Attack => [BlockType.Defense, BlockType.Coin],
            BlockType.Defense => [BlockType.Coin],
            BlockType.Coin => [BlockType.Defense],
            _ => [],
        };
        Assert.Equal(alone, kept.Select(card => card.Block!.MainType));

        session.Click("Place");
        // Placing appends the new rune at the end and leaves the earlier ones in their order.
        Assert.Equal([.. owned, pick.BlockID], Hero.OwnedBlocks.Select(block => block.BlockID));
        Assert.True(dialog.IsOver);
    }

    [Theory]
    [InlineData(10, GameChannel.Corvesk, 83, 28)]
    [InlineData(11, GameChannel.Corvesk, 82, 25)]
    [InlineData(10, GameChannel.Quendo, 83, 28)]
    public void AWonStageGivesAsManyRaisesAsTheGameLevelAllowsAndNoVideoThatWasNotReady(
        int gameLevel, GameChannel channel, int hpMax, int shieldMax)
    {
        (Hero.CurrentGameLevel, session.Game.CurrentGameChannel) = (gameLevel, channel);
        List<bool> closes = [];
        battle.Battle.battleEventManager.OnWinRewardClose += closes.Add;
        battle.Battle.battleEventManager.WinReward(isTower: true);
        session.Run(0.5f);
        session.Click("Skip");
        // The number of picks is left to the screen, and the loop also ends if the screen is
        // already gone. The final values show how far it went: 83 and 28 at game level 10, 82 and
        // 25 at level 11. On Quendo no video was loaded, so that row must match the one without
        // videos.
        while (Scene.Find<StageReward2Manager>() is { IsOver: false })
        {
            session.Click("Select");
        }

        Assert.Equal([true], closes);
        Assert.Equal((hpMax, 6, shieldMax, 0), (Hero.HpMax, Hero.Damage, Hero.ShieldMax, Hero.Coin));
    }

    /// <summary>Both steps of a won stage stand in one frame, which ends under the slots and the way on, with no empty band.</summary>
    [Fact]
    public void TheTwoStepsOfAWonStageShareOneFrameThatEndsUnderWhatItHolds()
    {
        battle.Battle.battleEventManager.WinReward(isTower: false);
        session.Run(1);
        var first = Scene.Find<StageRewardManager>()!;
        var slot = first.FindAll<BlockRewardSlotManager>().First(card => card.Button.Name == "Place");
        // Size and button offset are stored now, because the click on Skip replaces this dialog
        // with the second step.
        var (size, skipFromTop) = (first.Body.Size, Top(first, first.Body) - Top(first, Key(first)));
        var slotGap = Bottom(first, slot) - Top(first, Key(first));
        // Y grows upwards, so the frame's lower edge minus the button's is negative. The range
        // check below therefore turns its sign.
        var skipGap = Bottom(first, first.Body) - Bottom(first, Key(first));
        session.Click("Skip", settle: 1);
        var second = Scene.Find<StageReward2Manager>()!;

        Assert.Equal(size, second.Body.Size);
        // The offset is compared to one decimal place, as it comes from scaled world coordinates.
        Assert.Equal(skipFromTop, Top(second, second.Body) - Top(second, Key(second)), 1);
        Assert.InRange(slotGap, 20, 60);
        Assert.InRange(-skipGap, 20, 60);

        static Button Key(Dialog dialog) => dialog.FindAll<Button>().Single(button => button.Name == "Skip");

        // Divides by the body's scale, so distances come out in the dialog's own units whatever
        // size it is drawn at.
        static float Top(Dialog dialog, Widget widget) => widget.ToWorld(widget.Bounds.Max).Y / dialog.Body.WorldScale.Y;

        static float Bottom(Dialog dialog, Widget widget) => widget.ToWorld(widget.Bounds.Min).Y / dialog.Body.WorldScale.Y;
    }

    [Theory]
    [InlineData(Language.English, " 1/3")]
    [InlineData(Language.Chinese, "1/3")]
    [InlineData(Language.Janpanese, "1/3")]
    public void TheCountOfRaisesFollowsItsHeadingWithoutADoubleGap(Language language, string count)
    {
        session.Game.Config.CurrentLanguage = language;
        battle.Battle.battleEventManager.WinReward(isTower: true);
        session.Run(0.5f);
        session.Click("Skip");
        session.Click("Select");

        var heading = Local.GetCommonText(CommonText.StageReward2Select);
        var shown = Scene.Find<StageReward2Manager>()!.FindAll<Label>().Single(label => label.Text.StartsWith(heading, StringComparison.Ordinal));
        // The whole text is compared and not just its ending, so a heading that brought its own
        // trailing gap in English would show up as two spaces.
        Assert.Equal(heading + count, shown.Text);
    }

    [Fact]
    public void AVideoSwapsAChestsOffersOnce()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        battle.WalkOnto<RewardChestManager>();
        var first = Offers();

        session.Click("Video", settle: VideoPlayer.Length + 1);

        // Two offers before and two after make four different ids, so the swap may not bring back
        // a rune that was just shown.
        Assert.Equal((2, 4), (Offers().Count, first.Union(Offers()).Count()));
        Assert.DoesNotContain(Session.ReachableButtons(), button => button.Name == "Video");

        static List<string> Offers() =>
            [.. Scene.FindAll<BlockCard>().Where(card => card.Button.Name == "Select").Select(card => card.BlockID)];
    }

    [Fact]
    public void AVideoAddsOneMoreRaiseToAWonStage()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        // The video must be loaded before the reward opens. Without this call the dialog offers
        // none, as the Quendo row of the theory on won stages shows.
        session.Game.WebData.LoadRewardedVideoAd();
        battle.Battle.battleEventManager.WinReward(isTower: false);
        Array.ForEach(["Skip", "Select", "Select", "Select", "Video"], name => session.Click(name));

        session.RunUntil(() => Scene.Find<StageReward2Manager>() is null);

        // Three picks alone bring the hp to 83, so 86 is those picks plus a further 3 from the
        // video.
        Assert.Equal((86, 6, 28), (Hero.HpMax, Hero.Damage, Hero.ShieldMax));
    }

    [Fact]
    public void TheVideoRaisesUnfoldAsTheLastPickIsMade()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        session.Game.WebData.LoadRewardedVideoAd();
        battle.Battle.battleEventManager.WinReward(isTower: false);
        Array.ForEach(["Skip", "Select", "Select"], name => session.Click(name));
        // After two picks the third is still to be made on the last card, while the height is
        // watched on the first card's video button.
        var (last, video) = (Scene.FindAll<RaiseCard>()[^1], Scene.FindAll<RaiseCard>()[0].VideoButton);
        var picked = 0f;
        // The time is taken inside the click's own handler, so the delays below count from the
        // pick itself and not from the call to Click.
        last.PickButton.Clicked += () => picked = Clock.Now;
        session.Click(last.PickButton, settle: 0);

        List<float> heights = [];
        foreach (var time in new[] { 0.05f, 0.12f })
        {
            session.RunUntil(() => Clock.Now - picked >= time);
            heights.Add(video.Scale.Y);
        }

        Assert.InRange(heights[0], 0.2f, 0.8f);
        // By 0.12 seconds the button must be fully open, after being visibly on its way at 0.05.
        Assert.Equal(1, heights[1]);
    }

    [Fact]
    public void AVideosRaiseShowsTheNewValueWithoutTheTintOfAPick()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        session.Game.WebData.LoadRewardedVideoAd();
        battle.Battle.battleEventManager.WinReward(isTower: false);
        Array.ForEach(["Skip", "Select", "Select", "Select"], name => session.Click(name));
        var cards = Scene.FindAll<RaiseCard>();
        session.Click(cards[^1].VideoButton, settle: VideoPlayer.Length + 0.5f);

        var values = cards.Select(card => card.FindAll<Label>()[0]).ToList();
        Assert.Equal([83, 6, 28, 25], values.Select(value => int.Parse(value.Text)));
        // The first three values were raised by picks and carry the tint. The last one was raised
        // by the video, so it shows its new number in another colour.
        Assert.Equal([true, true, true, false], values.Select(value => value.Color == Palette.GoodText));
    }

    [Fact]
    public void AVideoThatNeverLoadsIsGivenUpAndALateOneFindsNoScreen()
    {
        LocalVideoService.Instance.FailsToLoad = true;
        var button = Scene.Add(new Dialog()).Body.Add(new ReadyADButtonScript());
        button.Init();
        // Gives the button time to stop waiting for a video that does not load. It must then say
        // so and stay disabled.
        session.Run(2);
        Assert.Equal((Local.GetCaptionText(CaptionText.VideoLoadFailed), false), (button.Text, button.Interactable));

        LocalVideoService.Instance.FailsToLoad = false;
        var income = Scene.Add(new Dialog()).Body.Add(new BtnRewardScript());
        // The callback fails the test if it is called at all, because the button is destroyed
        // while its video still runs.
        income.Init(_ => Assert.Fail("The screen was gone."));
        session.Run(0.5f);
        session.Click(income);
        session.WaitFor<VideoPlayer>();
        income.Destroy();
        // Runs past the video's end, so that its late report has time to arrive and must be
        // dropped.
        session.Run(VideoPlayer.Length + 1);
    }

    /// <summary>
    /// Both conditions are needed: an event hands its turn back while its dialog is still leaving,
    /// so the step alone would return too early.
    /// </summary>
    private void WaitForTurn() =>
        session.RunUntil(() => battle.Battle.CurrentStep == BattleManager.Step.PlayerLink && Scene.Find<Dialog>() is null);

    /// <summary>
    /// Takes the place of the sound output and keeps a list instead of playing. Both ways of
    /// playing go into that one list, so a clip is counted however it was started.
    /// </summary>
    private sealed class HeardSounds : ISoundOutput
    {
        public List<(ISoundEmitter Emitter, SoundClip Clip)> Plays { get; } = [];

        public IEnumerable<SoundClip> Clips => Plays.Select(play => play.Clip);

        public void Play(ISoundEmitter emitter, SoundClip clip) => Plays.Add((emitter, clip));

        /// <summary>
        /// The volume is dropped, as the tests ask only which clip was played and by whom.
        /// </summary>
        public void PlayOneShot(ISoundEmitter emitter, SoundClip clip, float volume) => Plays.Add((emitter, clip));

        public void Stop(ISoundEmitter emitter, bool ringOut) { }
    }
}
