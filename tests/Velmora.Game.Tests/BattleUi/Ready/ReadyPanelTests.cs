/*
 * Checks the panel where a class is picked, goods are bought and a run is started, by clicking its
 * buttons in a whole session. OpenPanel prepares the user, opens the class selection and clicks
 * Brakk; OnSale then names the offers that can be reached, which leaves out the ones the coins do
 * not cover. Live values come from session.Game and stored ones from UserData, and many tests
 * compare the two because purchases are written with the start of the run. Rolling blocks takes
 * ReadyShop.RollTime, so clicks that set off a roll pass a longer settle time where the next step
 * needs it finished.
 */
namespace Velmora.Game.Tests;

public sealed class ReadyPanelTests
{
    /// <summary>
    /// Fifty coins pay for any one offer, so here the list depends on the house level alone. The
    /// names come in the order of the buttons on the panel.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "AddBlock")]
    [InlineData(3, "AddBlock Reroll HpUp")]
    [InlineData(8, "AddBlock Reroll HpUp ShieldUp AttackUp CoinUp")]
    public void TheWoodHouseDecidesWhatIsOnSale(int houseLevel, string offers)
    {
        using var session = OpenPanel(houseLevel, coins: 50);

        Assert.Equal(offers, OnSale());
    }

    [Fact]
    public void WhatWasBoughtAndChosenSurvivesClosingThePanelAndReachesTheRun()
    {
        using var session = OpenPanel(houseLevel: 8, coins: 120, unlockedLevel: 14);
        var hero = session.Game.PlayerInfo;
        // Taken before anything is bought. The boosts add 10 health and 2 damage, and the start of
        // the run at level 13 takes 5 health, 5 shield and 2 damage away again. Easier moves the
        // level from 14 to 13.
        var expected = (hero.HpMax + 10 - 5, hero.ShieldMax - 5, hero.Damage + 2 - 2, Level: 13);
        session.Click("HpUp");
        session.Click("AttackUp");
        session.Click("Easier");
        // Two boosts at 50 leave 20 of the 120 coins, less than the cheapest offer at 25.
        Assert.Equal("", OnSale());

        session.Click("Close");
        // Picking the same class again brings the panel back with its purchases and the chosen
        // level kept.
        session.Click("Brakk");
        Assert.DoesNotContain(Session.ReachableButtons(), button => button is ClassCard);
        session.Click("Start");
        session.WaitForScene(SceneHelper.SCENE_LoadBattle);

        var saved = UserData.LoadPlayer()!;
        Assert.Equal(expected, (saved.HpMax, saved.ShieldMax, saved.Damage, saved.CurrentGameLevel));
        Assert.Equal((20, true), (UserData.GetUser().Coin, UserData.GetUser().HasRunningGame));
    }

    /// <summary>
    /// A stored level above 20 opens at 20. A user stands at the highest level allowed, so Easier
    /// is the one arrow, and at 0 there is none. The debug version can offer Harder as well, as the
    /// last case shows. Penalty badges start at level 9 and need the wood house: level 20 shows
    /// three at house level 8 and none at 0.
    /// </summary>
    [Theory]
    [InlineData(8, false, 25, 20, "Easier", 3)]
    [InlineData(8, false, 13, 13, "Easier", 3)]
    [InlineData(8, false, 9, 9, "Easier", 2)]
    [InlineData(8, false, 8, 8, "Easier", 0)]
    [InlineData(8, false, 0, 0, "", 0)]
    [InlineData(8, true, 3, 3, "Easier", 0)]
    [InlineData(0, false, 25, 20, "Easier", 0)]
    [InlineData(0, true, 3, 3, "Easier Harder", 0)]
    public void TheLevelOpensAtTheUnlockedOneAndShowsItsPenalties(
        int houseLevel, bool isDebug, int stored, int level, string arrows, int penalties)
    {
        // The callback ignores the user. It is used for its timing: the session already exists, so
        // the game manager does too, and the scene has not yet been opened.
        using var session = OpenPanel(houseLevel, coins: 0, stored, prepare: _ => GameManager.Instance.DebugVersion = isDebug);
        var selector = Scene.Find<LevelSelector>()!;

        Assert.Equal((level, level), (selector.Level, session.Game.PlayerInfo.CurrentGameLevel));
        Assert.Equal(arrows, string.Join(' ', Session.ReachableButtons().Select(button => button.Name).Where(IsArrow)));
        Assert.Equal(penalties, selector.FindAll<Counter>().Count(badge => badge.IsActiveInTree));

        static bool IsArrow(string name) => name is "Easier" or "Harder";
    }

    /// <summary>
    /// The levels sit on both sides of each change of range: Easy to 4, Normal from 5 to 10, Hard
    /// from 11 to 15, Lunatic from 16 to 20.
    /// </summary>
    [Theory]
    [InlineData(0, "Easy", "Enemy has reduced HP and Armor; Player has to carry at least 3 types of basic runes")]
    [InlineData(4, "Easy", "Less successful chance in Dummy and Fountain")]
    [InlineData(5, "Normal", "Player has to carry at least 4 types of basic runes")]
    [InlineData(10, "Normal", "Enemy elites have increased HP and Armor")]
    [InlineData(11, "Hard", "Less rewards from stage clearance")]
    [InlineData(15, "Hard", "Less slots for basic runes")]
    [InlineData(16, "Lunatic", "Less appearence rate for rare runes")]
    [InlineData(20, "Lunatic", "Enemy bosses have increased ATK")]
    public void EachLevelNamesItsRangeAndTheRuleItAdds(int level, string range, string rule)
    {
        using var session = OpenPanel(houseLevel: 0, coins: 0, unlockedLevel: level);
        var texts = Scene.Find<LevelSelector>()!.FindAll<Label>().Select(label => label.Text).ToList();

        // Below 20 the selector also shows 20 as the end of the ladder. At 20 itself the test asks
        // for a label with an empty text instead.
        string[] shown = ["Difficulty：" + level, range, rule, $"{level}", level < 20 ? "20" : ""];
        Assert.All(shown, text => Assert.Contains(text, texts));
    }

    /// <summary>
    /// The numbers are the changes to the run in the order of the parameters. HpUp raises current
    /// health along with the maximum, and AttackUp raises the damage and its origin together.
    /// </summary>
    [Theory]
    [InlineData("HpUp", 10, 10, 0, 0, 0, 0)]
    [InlineData("ShieldUp", 0, 0, 5, 0, 0, 0)]
    [InlineData("AttackUp", 0, 0, 0, 2, 2, 0)]
    [InlineData("CoinUp", 0, 0, 0, 0, 0, 50)]
    public void ABoostIsSoldOnceAndShowsTheRunsNewNumberInGreen(
        string boost, int hpMax, int hp, int shieldMax, int damage, int damageOrigin, int coin)
    {
        using var session = OpenPanel(houseLevel: 8, coins: 50);
        var hero = session.Game.PlayerInfo;
        var before = Numbers(hero);

        session.Click(boost);
        var after = Numbers(hero);
        Assert.Equal((hpMax, hp, shieldMax, damage, damageOrigin, coin), Minus(after, before));
        // The price is gone from what can be spent but not from the stored coins, because nothing
        // is paid on disk until the run starts.
        Assert.Equal((0, 50), (session.Game.UserInfo.Spendable, UserData.GetUser().Coin));
        Assert.Equal("", OnSale());

        // A card is known by the name of its price button, which stays in the card after the sale.
        // The card's first label is the number shown.
        var offer = Scene.FindAll<BoostOffer>().Single(card => card.Find<PriceButton>()!.Name == boost);
        var value = boost switch { "HpUp" => after.HpMax, "ShieldUp" => after.ShieldMax, "AttackUp" => after.Damage, _ => after.Coin };
        var shown = offer.FindAll<Label>()[0];
        Assert.Equal(($"{value}", Palette.GoodText), (shown.Text, shown.Color));

        static (int HpMax, int Hp, int ShieldMax, int Damage, int DamageOrigin, int Coin) Numbers(PlayerInfoModel run) =>
            (run.HpMax, run.CurrentHp, run.ShieldMax, run.Damage, run.DamageOrigin, run.Coin);

        static (int, int, int, int, int, int) Minus((int, int, int, int, int, int) a, (int, int, int, int, int, int) b) =>
            (a.Item1 - b.Item1, a.Item2 - b.Item2, a.Item3 - b.Item3, a.Item4 - b.Item4, a.Item5 - b.Item5, a.Item6 - b.Item6);
    }

    [Fact]
    public void AVideoBonusShowsOnTheBoostThatWasBoughtOfItsKind()
    {
        // Exactly enough for the four boosts at 50 each.
        using var session = OpenPanel(houseLevel: 8, coins: 200);
        var hero = session.Game.PlayerInfo;
        Array.ForEach(["HpUp", "ShieldUp", "AttackUp", "CoinUp"], boost => session.Click(boost));
        // Read after the purchases, so the wait below ends on the video's bonus and not on a
        // boost. The bonus may fall on any of the three values, hence the comparison of all of
        // them.
        var before = (hero.HpMax, hero.ShieldMax, hero.Damage);

        session.Click("Video");
        session.RunUntil(() => (hero.HpMax, hero.ShieldMax, hero.Damage) != before);
        session.Run(0.5f);

        string[] shown = [.. Scene.FindAll<BoostOffer>().Select(offer => offer.FindAll<Label>()[0].Text)];
        Assert.Equal([$"{hero.HpMax}", $"{hero.ShieldMax}", $"{hero.Damage}", $"{hero.Coin}"], shown);
    }

    /// <summary>
    /// A reroll costs 50 up to house level 5 and 25 from level 6. One coin less takes it off sale,
    /// and paying with the exact price leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 49, false)]
    [InlineData(5, 50, true)]
    [InlineData(6, 24, false)]
    [InlineData(6, 25, true)]
    public void ARerollCostsHalfFromTheSixthWoodHouseLevel(int houseLevel, int coins, bool isOnSale)
    {
        using var session = OpenPanel(houseLevel, coins);

        Assert.Equal(isOnSale, OnSale().Split(' ').Contains("Reroll"));
        if (isOnSale)
        {
            session.Click("Reroll");
            Assert.Equal(0, session.Game.UserInfo.Spendable);
        }
    }

    /// <summary>Rolled blocks come upgraded on a draw of 0 to 100 at or below 30, 10 or 0.</summary>
    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(4, 2, 10)]
    [InlineData(8, 2, 10)]
    [InlineData(9, 10, 26)]
    public void TheWoodHouseRaisesTheChanceOfAnUpgradedBlock(int houseLevel, int least, int most)
    {
        // Fifteen rolls of four blocks make 60. With an even draw over 101 values, about 0.6 of
        // them are upgraded at limit 0, 6.5 at limit 10 and 18 at limit 30, and the allowed ranges
        // lie round these figures. Fewer rolls would make the ranges overlap more.
        const int Rerolls = 15;
        using var session = OpenPanel(houseLevel, coins: Rerolls * 50);
        var upgraded = 0;
        for (var roll = 0; roll < Rerolls; roll++)
        {
            // Waits out the whole roll, since the button is out of reach until it is over.
            session.Click("Reroll", settle: ReadyShop.RollTime + 0.1f);
            var levels = session.Game.PlayerInfo.NormalBlocks.ConvertAll(block => block.BlockLv);
            // The first four slots hold the basic blocks. Their lit stars must match the levels in
            // the run, so the picture and the data are checked together.
            var stars = Scene.FindAll<StartingBlockSlot>().Take(4).Count(slot => slot.FindAll<Image>().Exists(IsLitStar));
            Assert.Equal(levels.Count(level => level == 1), stars);
            upgraded += stars;
        }

        Assert.InRange(upgraded, least, most);

        static bool IsLitStar(Image image) => image.Picture == Icons.Star && image.IsActiveInTree;
    }

    [Fact]
    public void ARerollGivesOneBlockOfEachFamilyAndANewFifthAndHoldsTheStartBack()
    {
        using var session = OpenPanel(houseLevel: 6, coins: 50);

        session.Click("AddBlock", settle: ReadyShop.RollTime + 0.5f);
        // AddBlock took 25 coins, and the remaining 25 pay for a reroll at house level 6 but not
        // for a boost at 50.
        Assert.Equal("Reroll", OnSale());
        session.Click("Reroll");
        // Looked at while the roll is still running, when neither leaving nor starting may be
        // possible.
        Assert.DoesNotContain(Session.ReachableButtons(), button => button.Name is "Start" or "Close");
        session.Click("Start");

        // The first character of an ID tells the family, so this asks for one block from each of
        // the families 2 to 5, in that order.
        Assert.Equal("2345", string.Concat(UserData.LoadPlayer()!.NormalBlocks.Select(block => block.BlockID[0])));
        // The block added before the reroll counts as the fifth: there must still be exactly one,
        // and it must be rare.
        Assert.Equal(BlockQuality.Rare, Assert.Single(UserData.LoadPlayer()!.RareBlocks).BlockPrefab.Quality);
        Assert.Equal(0, UserData.GetUser().Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMainButtonsComeBackWholeInSightOnceTheRollIsOver(bool withFifthBlock)
    {
        using var session = OpenPanel(houseLevel: 9, coins: 200);
        var panel = Scene.Find<BattleReadyScript>()!;
        if (withFifthBlock)
        {
            session.Click("AddBlock", settle: ReadyShop.RollTime + 0.5f);
        }

        session.Click("Reroll", settle: ReadyShop.RollTime + 0.5f);

        // Start, Close and the video button are the ones that fold away. Both corners of each are
        // checked against the view, as a button may be active and full size yet stand partly
        // outside.
        foreach (var button in panel.FindAll<Button>().Where(button => button.Name is "Start" or "Close" || button is ReadyADButtonScript))
        {
            Assert.True(button.IsActiveInTree, button.Name);
            Assert.Equal(Vector2.One, button.Scale);
            Assert.True(View.Bounds.Contains(button.ToWorld(button.Bounds.Min)) && View.Bounds.Contains(button.ToWorld(button.Bounds.Max)), button.Name);
        }

        Assert.Contains(Session.ReachableButtons(), button => button.Name == "Start");
        Assert.Contains(Session.ReachableButtons(), button => button.Name == "Close");
    }

    [Fact]
    public void ThroughTheRollTheMainButtonsStayInSightGreyedAndOutOfReach()
    {
        using var session = OpenPanel(houseLevel: 9, coins: 200);
        var panel = Scene.Find<BattleReadyScript>()!;
        var main = panel.FindAll<PressButton>().Where(button => button.Name is "Start" or "Close" || button is ReadyADButtonScript).ToList();
        Assert.Equal(3, main.Count);

        // Looks are taken at 0.1 seconds and then every sixth of the roll, five in all, so they
        // cover the roll up to about two thirds. The last wait below carries the clock past its
        // end by 0.4 seconds.
        session.Click("Reroll", settle: 0.1f);
        for (var moment = 0; moment < 5; moment++)
        {
            Assert.All(main, button =>
            {
                Assert.True(button.IsActiveInTree && button.Scale == Vector2.One, $"{button.Name} is out of sight.");
                // Every picture on the face must be dimmed, not just the plate, or an icon would
                // stay bright on a grey button.
                Assert.All(button.Face.FindAll<Image>(), image => Assert.Equal(Look.Dimmed, image.Look));
            });
            Assert.DoesNotContain(Session.ReachableButtons(), button => main.Contains(button));
            session.Run(ReadyShop.RollTime / 6);
        }

        session.Run(ReadyShop.RollTime / 6 + 0.3f);
        // A button that is not interactable for a reason of its own stays out of reach after the
        // roll, so it is left out here.
        Assert.All(main.Where(button => button.Interactable), button => Assert.Contains(button, Session.ReachableButtons()));
        Assert.All(main.Single(button => button.Name == "Start").Face.FindAll<Image>(), image => Assert.Equal(Look.Plain, image.Look));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void ThePageRibbonStandsAsideWhileThePanelShowsItsOwn(int houseLevel)
    {
        using var session = OpenPanel(houseLevel, coins: 0);
        var pageRibbon = Scene.Find<Page>()!.Heading.Parent!;
        // The ribbon is hidden through its opacity and stays in the scene, so closing the panel
        // can show it again.
        Assert.Equal(0, pageRibbon.Opacity);

        session.Click("Close");
        Assert.Equal(1, pageRibbon.Opacity);
        session.Click("Brakk");
        Assert.Equal(0, pageRibbon.Opacity);
    }

    [Fact]
    public void WhileTheBlocksRollTheRowOfFoldedButtonsShowsHowFarTheRollHasGot()
    {
        using var session = OpenPanel(houseLevel: 6, coins: 50);
        var shop = Scene.Find<ReadyShop>()!;
        // Found before the click, because the button cannot be reached during the roll and its
        // position is still needed for comparison.
        var reroll = Session.ReachableButtons().Single(button => button.Name == "Reroll");
        Assert.DoesNotContain(shop.FindAll<Bar>(), bar => bar.IsActiveInTree);

        session.Click("Reroll", settle: ReadyShop.RollTime / 2);
        // Halfway through the roll the gauge should read about 0.5. The margin covers the frames
        // that the click itself takes.
        var gauge = Assert.Single(shop.FindAll<Bar>(), bar => bar.IsActiveInTree);
        Assert.InRange(gauge.Value, 0.4f, 0.6f);
        Assert.True(gauge.Bounds.Contains(gauge.ToLocal(reroll.Position)!.Value), "The gauge stands where the reroll button was.");

        session.Run(ReadyShop.RollTime / 2 + 0.2f);
        Assert.False(gauge.IsActiveInTree);
    }

    [Fact]
    public void ACraftedScrollIsCarriedAndItsPriceTakenOffWhatTheShopSells()
    {
        const string Id = nameof(HealScroll);
        // After crafting, 24 coins remain, one less than the cheapest offer at 25, so the shop
        // must come up empty. Had the price not been taken off, it would still have something to
        // sell.
        using var session = OpenPanelWithAScrollToCraft(Id, houseLevel: 8, spare: 24);
        Assert.NotEqual("", OnSale());

        session.Click("Scrolls");
        session.Click("Craft");
        session.Click("Carry");
        session.Click("Close");
        Assert.Equal("", OnSale());
        session.Click("Start");

        Assert.Equal(Id, Assert.Single(UserData.LoadPlayer()!.ScrollList).ScrollID);
        // The user's own entry has the Hold status again, the same as before crafting, while the
        // run carries the scroll.
        Assert.Equal(ScrollStatus.Hold, UserData.GetUser().ScrollList.Single(scroll => scroll.ScrollID == Id).Status);
    }

    /// <summary>Goods and their price are stored together, with the run at its start: a game closed before then has paid nothing.</summary>
    [Theory]
    [InlineData("HpUp ShieldUp", 100)]
    [InlineData("AddBlock", 25)]
    [InlineData("Reroll", 50)]
    public void WhatIsBoughtIsPaidForWithTheRunThatCarriesIt(string offers, int price)
    {
        // Shared by the sessions below, so each later one reads what the earlier one left on disk.
        var files = new MemoryFileStore();
        using (var session = OpenPanel(houseLevel: 5, coins: 150, files: files))
        {
            foreach (var offer in offers.Split(' '))
            {
                session.Click(offer, settle: ReadyShop.RollTime + 0.5f);
            }

            // The purse pads to six digits: 150 less 100 reads 000050. It shows the unsaved price
            // at once.
            Assert.Equal($"{150 - price:D6}", Scene.Find<Purse>()!.Label.Text);
        }

        // A new session on the same files stands for a game closed before the start: all 150 coins
        // are there and no run is under way.
        using (var again = new Session(new SessionOptions { Files = files }))
        {
            Assert.Equal((150, false), (UserData.GetUser().Coin, UserData.GetUser().HasRunningGame));
        }

        using (var session = OpenPanel(houseLevel: 5, coins: 150, files: files))
        {
            var hero = session.Game.PlayerInfo;
            // Taken before buying, to tell below whether the offers changed any of these three
            // values.
            var unboosted = (hero.HpMax, hero.ShieldMax, hero.RareBlocks.Count);
            Array.ForEach(offers.Split(' '), offer => session.Click(offer, settle: ReadyShop.RollTime + 0.5f));
            session.Click("Start");
            session.WaitForScene(SceneHelper.SCENE_LoadBattle);

            var saved = UserData.LoadPlayer()!;
            Assert.Equal(150 - price, UserData.GetUser().Coin);
            Assert.Equal((hero.HpMax, hero.ShieldMax, hero.RareBlocks.Count), (saved.HpMax, saved.ShieldMax, saved.RareBlocks.Count));
            // A reroll swaps basic blocks and leaves health, shield and rare blocks as they were.
            // For the other offers the saved run must differ from the unboosted one.
            Assert.Equal(offers == "Reroll", (saved.HpMax, saved.ShieldMax, saved.RareBlocks.Count) == unboosted);
        }
    }

    [Fact]
    public void GoodsThatAreLeftBehindForAnotherClassCostNothingAndTheirCoinsCannotBeSpentTwice()
    {
        const string Id = nameof(HealScroll);
        // With 49 coins above the scroll's price, HpUp at 50 leaves one coin too few to craft it.
        // The coins are thus held back although the boost is not yet paid for on disk.
        using var session = OpenPanelWithAScrollToCraft(Id, houseLevel: 3, spare: 49);
        var coins = session.Game.UserInfo.Coin;

        session.Click("HpUp");
        session.Click("Scrolls");
        Assert.DoesNotContain(Session.ReachableButtons(), button => button.Name == "Craft");
        // The first close leaves the scrolls and the second the panel, which brings the class
        // cards back.
        session.Click("Close");
        session.Click("Close");
        session.Click("Hunter");

        // Choosing another class gives back the whole sum, starts from that class's own health and
        // puts the boost on sale again.
        Assert.Equal($"{coins:D6}", Scene.Find<Purse>()!.Label.Text);
        Assert.Equal(ClassTemplate.Of(PlayerClass.Hunter)!.HpOrigin, session.Game.PlayerInfo.HpMax);
        Assert.Contains("HpUp", OnSale());
    }

    /// <summary>
    /// Ten cases for each of the three classes, 30 in all: eight levels without the tower, and with
    /// it the two ends of the ladder.
    /// </summary>
    public static TheoryData<PlayerClass, int, bool> StartedRuns => new(
        from playerClass in new[] { PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock }
        from level in new[] { 0, 9, 13, 15, 16, 17, 18, 20 }
        from inTower in new[] { false, true }
        where !inTower || level is 0 or 20
        select (playerClass, level, inTower));

    /// <summary>What the ladder takes at the start and the shop gives, as the run is first saved, is all that play may hold.</summary>
    [Theory]
    [MemberData(nameof(StartedRuns))]
    public void ARunStartedWithAllThatTheShopSellsReadsBackAsItWasSaved(PlayerClass playerClass, int gameLevel, bool inTower)
    {
        // The feature level decides where a started run leads, to the tower map or straight to the
        // battle.
        var launch = new LaunchSettings { DevelopVersion = inTower ? FeatureLevel.Tower : FeatureLevel.Warlock };
        using var session = new Session(new SessionOptions { Launch = launch });
        var user = session.Game.UserInfo;
        (user.BuildingList[BuildingType.WoodHouse], user.Coin, user.HasLearned) = (9, 1000, true);
        user.SetGameLevel(playerClass, gameLevel);
        session.Open(SceneHelper.SCENE_SelectPlayer);
        session.Click($"{playerClass}");
        // All five offers cost 225 coins, well within the 1000. The wait is there for the block
        // that AddBlock rolls.
        Array.ForEach(["AddBlock", "HpUp", "ShieldUp", "AttackUp", "CoinUp"], offer => session.Click(offer, settle: ReadyShop.RollTime + 0.5f));
        session.Click("Start");
        session.WaitForScene(inTower ? SceneHelper.SCENE_TowerMap : SceneHelper.SCENE_LoadBattle);

        // The stored text is compared with the loaded run written out again. A value that loading
        // cuts down or drops would make the two differ.
        var saved = FileHelper.GetDataStr(FileHelper.GetDataStrOrigin(UserData.playerfilepath));
        // Makes sure the case was really set up, with the level chosen and the fifth block bought.
        Assert.Equal((gameLevel, 1), (UserData.LoadPlayer()!.CurrentGameLevel, UserData.LoadPlayer()!.RareBlocks.Count));
        Assert.Equal(saved, FileHelper.SerializeObject(UserData.LoadPlayer()!));
    }

    [Fact]
    public void OpenScrollSlotsAreLargerThanLockedOnesAndAllAreDimUntilFilled()
    {
        const string Id = nameof(HealScroll);
        using var session = OpenPanel(houseLevel: 8, coins: 0, prepare: user =>
        {
            user.BuildingList[BuildingType.WorkStation] = 1;
            // A scroll already made can be carried without crafting, so no coins are needed.
            user.ScrollList = [new ScrollModel { ScrollID = Id, Status = ScrollStatus.Made }];
        });
        var slots = Scene.Find<ScrollSatchel>()!.Slots;
        // At these house levels two slots are open at size 100 and two are locked at 80. Opacity
        // does not tell them apart, as empty open slots are dim too.
        Assert.Equal([new(100), new(100), new(80), new Vector2(80)], slots.Select(slot => slot.Size));
        Assert.All(slots, slot => Assert.Equal(0.5f, slot.Opacity));

        session.Click("Scrolls");
        session.Click("Carry");
        session.Click("Close");
        Assert.Equal([1, 0.5f, 0.5f, 0.5f], slots.Select(slot => slot.Opacity));
    }

    [Fact]
    public void ASavedRunIsGivenUpOnlyOnAYes()
    {
        // With a saved run, the click on Brakk in OpenPanel meets a question instead of the panel.
        using var session = OpenPanel(houseLevel: 0, coins: 0, prepare: user => user.HasRunningGame = true);

        session.Click("Cancel");
        Assert.True(session.Game.UserInfo.HasRunningGame);

        // The refusal changed nothing, so the same question comes again. A yes drops the run and
        // opens the simple panel, which belongs to house level 0.
        session.Click("Brakk");
        session.Click("Confirm");
        Assert.False(session.Game.UserInfo.HasRunningGame);
        Assert.NotNull(Scene.Find<BattleSimpleReadyScript>());
    }

    /// <summary>
    /// Names the price buttons that a click would reach, joined by spaces, or an empty string when
    /// there are none. An offer that is sold, too dear or covered by a dialog is therefore missing.
    /// </summary>
    private static string OnSale() => string.Join(' ', Session.ReachableButtons().OfType<PriceButton>().Select(button => button.Name));

    /// <summary>A work station and a scroll ready to be crafted, with <paramref name="spare"/> coins more than its price.</summary>
    private static Session OpenPanelWithAScrollToCraft(string id, int houseLevel, int spare) =>
        OpenPanel(houseLevel, coins: 0, prepare: user =>
        {
            user.BuildingList[BuildingType.WorkStation] = 1;
            user.ScrollList = [new ScrollModel { ScrollID = id, Status = ScrollStatus.Hold }];
            // Reads the price from the scroll itself, so the tests hold if it changes. This
            // replaces the 0 coins passed above.
            user.Coin = ScrollHelper.GenerateScrollByID(id, ScrollStatus.Hold)!.MakeGoldPrice + spare;
        });

    /// <summary>
    /// The user is filled in before the scene opens, because the panel is built from it. The
    /// prepare callback runs last and may overrule the other arguments. The caller must dispose the
    /// session; passing the same files lets a later one go on from what was stored.
    /// </summary>
    private static Session OpenPanel(
        int houseLevel, int coins, int unlockedLevel = 0, Action<UserInfoModel>? prepare = null, IFileStore? files = null)
    {
        var session = new Session(new SessionOptions { Files = files });
        var user = session.Game.UserInfo;
        (user.BuildingList[BuildingType.WoodHouse], user.Coin, user.BrakkGameLv) = (houseLevel, coins, unlockedLevel);
        prepare?.Invoke(user);
        session.Open(SceneHelper.SCENE_SelectPlayer);
        session.Click("Brakk");
        return session;
    }
}
