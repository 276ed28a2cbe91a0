/*
 * Plays the deeds through real battles, shops and button clicks, then compares the scrolls and
 * achievements that reached the save. BattleSession wraps the shared session and sets up the
 * board, while a few counters are filled beforehand through ExploManager so that one last deed
 * crosses the threshold. Results are read by Acquired and Achievements, both of which load from
 * UserData and not from memory. Achievements are stored as text with a comma before each id, in
 * the order they were earned.
 */
namespace Velmora.Game.Tests;

/// <summary>The deeds behind scrolls and achievements, done in the game itself.</summary>
public sealed class DeedTests : IDisposable
{
    private readonly Session session = new();

    /// <summary>
    /// Runs before each case. The work station must stand, or deeds would not reveal their scrolls.
    /// </summary>
    public DeedTests() => User.BuildingList = new() { [BuildingType.WoodHouse] = 3, [BuildingType.WorkStation] = 2 };

    private UserInfoModel User => session.Game.UserInfo;

    private static string Achievements => UserData.GetExplorationModel().Achievement;

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(typeof(DaemonSkull), nameof(JumpScroll), "")]
    [InlineData(typeof(SkullPrinceManager), nameof(UpScroll), ",1-1")]
    [InlineData(typeof(MageSkullManager), nameof(DownScroll), "")]
    [InlineData(typeof(WolfManager), nameof(StunScroll), "")]
    [InlineData(typeof(SmellyRafflesiaManager), nameof(ExchangeScroll), "")]
    [InlineData(typeof(FireDragonManager), nameof(FireScroll), ",1-2")]
    [InlineData(typeof(FrostDragonManager), "", ",1-3")]
    [InlineData(typeof(FortressGloemManager), "", ",1-12")]
    public void SlayingAGreatFoe(Type kind, string scroll, string achievement)
    {
        var play = new BattleSession(session);
        var template = (EnemyBaseBlock)Activator.CreateInstance(kind)!;

        // Some give their scroll only one time in five.
        for (var kills = 0; kills < 40 && (Acquired(), Achievements) != (scroll, achievement); kills++)
        {
            // Buffs are cleared from a copy of the list, as clearing may change the list itself,
            // and then the wound is dealt. Experience and health are reset after each kill, so up
            // to 40 rounds do not add up. At one chance in five, missing the scroll 40 times has a
            // probability of about 0.013 percent.
            var foe = play.Place(template, 3, 3);
            foe.BuffList.ToList().ForEach(shield => shield.BuffClear(focus: true));
            foe.IndirectWound(99999);
            session.Run(1);
            play.Hero.LvStatus.Exp = 0;
            play.Hero.SetHpCurrent(play.Hero.HpMax);
            play.PassTurns();
        }

        Assert.Equal((scroll, achievement), (Acquired(), Achievements));
    }

    [Theory]
    [InlineData(PlayerClass.Brakk, 4, "1-5")]
    [InlineData(PlayerClass.Brakk, 10, "2-1")]
    [InlineData(PlayerClass.Hunter, 20, "3-7")]
    public void WinningARichRun(PlayerClass playerClass, int level, string achievement)
    {
        var last = new TowerBossBattleSlot { GameWinLevelMax = level };
        var play = new BattleSession(session, new BattleSetup { Class = playerClass, GameLevel = level, Areas = [last] });
        play.Hero.Coin = 30000;
        Scene.Find<TowerSlotBase>()!.AddEvent(play.Player);

        play.Link((1, 0));
        session.WaitFor<BattleResultManager>();
        session.Run(1);

        // Only asks that both ids are among those earned, as a won run may bring others. Splitting
        // also yields an empty entry for the leading comma, which does no harm here.
        Assert.Superset(new HashSet<string> { achievement, "2-3" }, Achievements.Split(',').ToHashSet());
        Assert.Equal(nameof(GoldBarScroll), Acquired());
    }

    [Fact]
    public void UpgradingTheLastRuneOnTheTwentiethVisit()
    {
        var play = new BattleSession(session);
        // Starts at 1 and so reports one visit fewer than needed; walking onto the blacksmith
        // below is the visit that completes the count.
        for (var visit = 1; visit < ScrollHelper.EARN_USEBLACKSMITH; visit++)
        {
            session.Game.ExploManager.Exploration(ExplorationType.Earn_UseBlacksmiith, 1);
        }

        play.Hero.Coin = 500;
        // Leaves the first block as the one still to be upgraded, so a single upgrade finishes the
        // set.
        play.Hero.OwnedBlocks.Skip(1).ToList().ForEach(block => block.BlockLv = 1);

        play.WalkOnto<BlacksmithManager>();
        session.Click("Select");
        session.Click("Upgrade", settle: 3);

        Assert.Equal((nameof(FullArmorScroll), ",3-1"), (Acquired(), Achievements));
    }

    [Fact]
    public void LinkingFarRevivingAndReachingTheTopLevel()
    {
        var play = new BattleSession(session);
        User.Coin = 1000;
        // Fills the board so the link has coins to run over. Its path turns at the row ends: step
        // 5 is (5, 0), step 6 is (5, 1), step 11 is (0, 1) and step 12 is (0, 2), so neighbouring
        // steps always touch.
        play.Fill<GoldCoinManager>();

        // Back and forth over the rows, from the hero's corner.
        play.Link([.. Enumerable.Range(1, 25).Select(i => (i / 6 % 2 == 0 ? i % 6 : 5 - i % 6, i / 6))]);
        play.Hero.CombatHpWound(999);
        play.FinishTurn();
        session.Click("Revive");
        session.RunUntil(play.Battle.CanPause);
        play.Battle.playerLevelManager.ShowLvUp(LevelManager.MaxLevel);

        Assert.Equal(",3-2,1-8,2-5", Achievements);
    }

    [Fact]
    public void RerollingCraftingAndCarryingThreeScrollsAsTheHunter()
    {
        User.Coin = 1000;
        User.SetGameLevel(PlayerClass.Brakk, 5);
        // 99 rerolls and 9 crafted heal scrolls are counted in advance, so one click on each side
        // reaches the hundredth and the tenth.
        session.Game.ExploManager.Exploration(ExplorationType.Earn_RandomBlock, 99);
        session.Game.ExploManager.ExploModel.ScrollExplo.Add(new() { ExploType = ExplorationType.Scroll_HealScrollMakeTimes, Times = 9 });
        session.Open(SceneHelper.SCENE_SelectPlayer);

        session.Click("Hunter");
        session.Click("Reroll", settle: ReadyShop.RollTime + 1);
        Array.ForEach(["Scrolls", "Craft", "Craft", "Craft", "Carry", "Carry", "Carry", "Close", "Start"], name => session.Click(name));
        session.WaitForScene(SceneHelper.SCENE_LoadBattle);

        Assert.Equal(",3-8,1-10,2-6,1-11", Achievements);
        Assert.Contains(nameof(BigHealScroll), Acquired());
    }

    /// <summary>
    /// Joins the ids without a separator: no scroll gives an empty text, and a lone scroll gives
    /// just its own id, so an equality check also rules out extra scrolls.
    /// </summary>
    private static string Acquired() => string.Concat(UserData.GetUser().ScrollList.Select(scroll => scroll.ScrollID));
}
