namespace Velmora.Game.Tests;

public sealed class EventTests : IDisposable
{
    private readonly Session session = new();
    private readonly BattleSession battle;

    public EventTests() => battle = new BattleSession(session);

    private PlayerInfoModel Hero => session.Game.PlayerInfo;

    public void Dispose() => session.Dispose();

    [Fact]
    public void AnEventLeavesTheBoardWhenItsCountRunsOut()
    {
        var chest = battle.Place<RewardChestManager>(1, 0);
        var leaves = Enumerable.Range(0, 6).Select(turn => chest.RunOnReady(out _)).ToList();
        Assert.Equal([false, false, false, false, false, true], leaves);
    }

    [Theory]
    [InlineData(0, 0, 10, 80, 0)]
    [InlineData(1, 0, 34, 80, 0)]
    [InlineData(4, 2, 48, 80, 20)]
    [InlineData(6, 2, 81, 84, 20)]
    public void ARestRestoresByTheTownsBonfireAndSavesTheRun(int building, int gameLevel, int hp, int hpMax, int shield)
    {
        session.Game.UserInfo.BuildingList[BuildingType.Bonfire] = building;
        (Hero.CurrentGameLevel, Hero.CurrentHp) = (gameLevel, 10);

        battle.WalkOnto<BonfireManager>();
        session.Click("Continue", settle: 0);

        var saved = UserData.LoadPlayer();
        Assert.NotNull(saved);
        Assert.Equal((true, hp, hpMax, shield), (saved.HasSaved, saved.CurrentHp, saved.HpMax, saved.CurrentShield));
        WaitForTurn();
    }

    [Fact]
    public void ARestThatCouldNotBeSavedSaysSoAndPlayGoesOn()
    {
        battle.WalkOnto<BonfireManager>();
        ((MemoryFileStore)session.Files).IsFull = true;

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
        session.Runtime.Input.Click(close);
        session.Runtime.Input.Click(close);
        WaitForTurn();

        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(false, 80)]
    [InlineData(true, 10)]
    public void ThePotionHealsOnlyForAWatchedVideoAndCanAlwaysBeLeft(bool videoFails, int hp)
    {
        (Hero.CurrentHp, LocalVideoService.Instance.FailsToPlay) = (10, videoFails);
        battle.WalkOnto<ADPotionManager>();
        session.Click("Video", settle: VideoPlayer.Length + 1);

        Assert.Equal(hp, Hero.CurrentHp);
        Assert.Equal("Close", Assert.Single(Session.ReachableButtons()).Name);
    }

    [Fact]
    public void AVideoBuysOneMoreWishThatAlwaysComesTrue()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        battle.WalkOnto<WishingFountainManager>();
        session.Click("Video");
        var before = Hero.HpMax;
        session.Click("Skip", settle: 3);

        Assert.Equal(before + 4, Hero.HpMax);
        Assert.Equal("Continue", Assert.Single(Session.ReachableButtons()).Name);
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
        session.Click("Select");
        session.Click("Back");
        session.Click("Select");
        session.Click(button);
        WaitForTurn();

        Assert.Equal([1, 0, 0, 0], Hero.OwnedBlocks.Select(block => block.BlockLv));
        Assert.Equal((coinsLeft, nextPrice), (Hero.Coin, Hero.UpgradeCoinOrigin));
    }

    [Theory]
    [InlineData(GameChannel.Corvesk)]
    [InlineData(GameChannel.Quendo)]
    public void TheBlacksmithSellsNothingThatCannotBePaid(GameChannel channel)
    {
        (session.Game.CurrentGameChannel, Hero.Coin) = (channel, 99);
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
        var offers = dialog.FindAll<BlockRewardSlotManager>().FindAll(card => card.Button.Name == "Select");
        Assert.DoesNotContain(offers, card => owned.Contains(card.BlockID));

        var pick = offers[0];
        session.Click(pick.Button);
        var kept = dialog.FindAll<BlockRewardSlotManager>().Where(card => !card.Button.Interactable);
        BlockType[] alone = pick.Block?.MainType switch
        {
            BlockType.Attack => [BlockType.Defense, BlockType.Coin],
            BlockType.Defense => [BlockType.Coin],
            BlockType.Coin => [BlockType.Defense],
            _ => [],
        };
        Assert.Equal(alone, kept.Select(card => card.Block!.MainType));

        session.Click("Place");
        Assert.Equal([.. owned, pick.BlockID], Hero.OwnedBlocks.Select(block => block.BlockID));
        Assert.True(dialog.IsOver);
    }

    [Theory]
    [InlineData(10, 83, 28)]
    [InlineData(11, 82, 25)]
    public void AWonStageGivesAsManyRaisesAsTheGameLevelAllows(int gameLevel, int hpMax, int shieldMax)
    {
        Hero.CurrentGameLevel = gameLevel;
        List<bool> closes = [];
        battle.Battle.battleEventManager.OnWinRewardClose += closes.Add;
        battle.Battle.battleEventManager.WinReward(isTower: true);
        session.Run(0.5f);
        session.Click("Skip");
        while (Scene.Find<StageReward2Manager>() is not null)
        {
            session.Click("Select");
        }

        Assert.Equal([true], closes);
        Assert.Equal((hpMax, 6, shieldMax, 0), (Hero.HpMax, Hero.Damage, Hero.ShieldMax, Hero.Coin));
    }

    [Fact]
    public void AVideoSwapsAChestsOffersOnce()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        battle.WalkOnto<RewardChestManager>();
        var first = Offers();

        session.Click("Video", settle: VideoPlayer.Length + 1);

        Assert.Equal((2, 4), (Offers().Count, first.Union(Offers()).Count()));
        Assert.DoesNotContain(Session.ReachableButtons(), button => button.Name == "Video");

        static List<string> Offers() =>
            [.. Scene.FindAll<BlockCard>().Where(card => card.Button.Name == "Select").Select(card => card.BlockID)];
    }

    [Fact]
    public void AVideoAddsOneMoreRaiseToAWonStage()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        session.Game.WebData.LoadRewardedVideoAd();
        battle.Battle.battleEventManager.WinReward(isTower: false);
        Array.ForEach(["Skip", "Select", "Select", "Select", "Video"], name => session.Click(name));

        session.RunUntil(() => Scene.Find<StageReward2Manager>() is null);

        Assert.Equal((86, 6, 28), (Hero.HpMax, Hero.Damage, Hero.ShieldMax));
    }

    [Fact]
    public void AVideoThatNeverLoadsIsGivenUpAndALateOneFindsNoScreen()
    {
        LocalVideoService.Instance.FailsToLoad = true;
        var button = Scene.Add(new Dialog()).Body.Add(new ReadyADButtonScript());
        button.Init();
        session.Run(2);
        Assert.Equal((Local.GetCaptionText(CaptionText.VideoLoadFailed), false), (button.Text, button.Interactable));

        LocalVideoService.Instance.FailsToLoad = false;
        var income = Scene.Add(new Dialog()).Body.Add(new BtnRewardScript());
        income.Init(_ => Assert.Fail("The screen was gone."));
        session.Run(0.5f);
        session.Click(income);
        session.WaitFor<VideoPlayer>();
        income.Destroy();
        session.Run(VideoPlayer.Length + 1);
    }

    private void WaitForTurn() =>
        session.RunUntil(() => battle.Battle.CurrentStep == BattleManager.Step.PlayerLink && Scene.Find<Dialog>() is null);
}
