/*
 * Turns reported deeds into scrolls and achievements, and keeps the counters behind them.
 * Exploration is the entry point: it passes a deed to AdvanceScrolls, if scrolls are available,
 * and then to GrantAchievements. Both work on the one ExploModel, which is read when the manager
 * is created and saved after each change. Count is the shared step that raises a counter, while
 * ScrollFor says which scroll a deed can lead to.
 */
namespace Velmora.Game;

/// <summary>The player's progress across runs. Deeds are reported to it; it discovers scrolls and grants achievements.</summary>
public sealed class ExplorationManager
{
    private const int MostScrollsCounted = 99;
    private const int MostCounted = 999999;
    private const int MostBlacksmithUses = 9999;

    public static ExplorationManager Instance => Runtime.Get<ExplorationManager>();

    public ExplorationModel ExploModel { get; } = UserData.GetExplorationModel();

    private static GameManager Game => GameManager.Instance;

    /// <summary>Reports a deed; <paramref name="num"/> is its count, amount or level.</summary>
    public void Exploration(ExplorationType type, int num)
    {
        // Scrolls need both the feature level and a workstation in the town. Until then such deeds
        // raise no scroll counters, while achievements are granted all the same.
        if (Game.DevelopVersion >= FeatureLevel.Scrolls && Game.UserInfo.BuildingList.ContainsKey(BuildingType.WorkStation))
        {
            AdvanceScrolls(type, num);
        }

        // Rerolls add up over all runs; every other deed stands alone.
        GrantAchievements(type, type == ExplorationType.Earn_RandomBlock ? Count(ExploModel.EarnExplo, type, num, MostCounted) : num);
    }

    /// <summary>
    /// Splitting compares whole IDs, so holding 1-10 does not pass for holding 1-1.
    /// </summary>
    public bool Holds(AchievementModel achievement) => ExploModel.Achievement.Split(',').Contains(achievement.ID);

    /// <summary>The scroll that a deed leads to: by chance for a kill, else once the deed's count reaches a threshold.</summary>
    private static (string ScrollID, float Chance, int Threshold)? ScrollFor(ExplorationType type) => type switch
    {
        ExplorationType.Scroll_HealScrollMakeTimes => (nameof(BigHealScroll), 0, ScrollHelper.ACTIVE_BIGHEALNUM),
        ExplorationType.Scroll_BigHealScrollMakeTimes => (nameof(FullHealScroll), 0, ScrollHelper.ACTIVE_FULLHEALNUM),
        ExplorationType.Scroll_TeleportScrollMakeTimes => (nameof(BigJumpScroll), 0, ScrollHelper.ACTIVE_BIGJUMPNUM),
        ExplorationType.Kill_KillDemonSkull => (nameof(JumpScroll), ScrollHelper.KILL_DEMONSKULL_JUMPSCROLL_RATE, 0),
        ExplorationType.Kill_KillPrinceSkull => (nameof(UpScroll), ScrollHelper.KILL_PRINCESKULL_UPSCROLL_RATE, 0),
        ExplorationType.Kill_KillMageSkull => (nameof(DownScroll), ScrollHelper.KILL_PRINCESKULL_DOWNSCROLL_RATE, 0),
        ExplorationType.Kill_KillFireDragon => (nameof(FireScroll), 1, 0),
        ExplorationType.Kill_KillWolf => (nameof(StunScroll), ScrollHelper.KILL_WOLF_STUNSCROLL_RATE, 0),
        ExplorationType.Kill_KillSmellyRafflesia => (nameof(ExchangeScroll), 1, 0),
        ExplorationType.Earn_GetGold => (nameof(GoldBarScroll), 0, ScrollHelper.EARN_GETGOLD),
        ExplorationType.Earn_UseBlacksmiith => (nameof(FullArmorScroll), 0, ScrollHelper.EARN_USEBLACKSMITH),
        _ => null,
    };

    /// <summary>
    /// A scroll that is missing from the list counts as undiscovered, just like one with that
    /// status.
    /// </summary>
    private static bool IsDiscovered(string scrollID) =>
        Game.UserInfo.ScrollList.Exists(scroll => scroll.ScrollID == scrollID && scroll.Status != ScrollStatus.Undiscovered);

    /// <summary>
    /// The scroll is activated first and then generated for its name and condition. If none can be
    /// generated, it stays activated but no tip is shown.
    /// </summary>
    private static void Discover(string scrollID)
    {
        ScrollHelper.ActiveNewScroll(scrollID);
        if (ScrollHelper.GenerateScrollByID(scrollID, ScrollStatus.Hold) is { } scroll)
        {
            Game.ShowExploTip(Local.GetScrollText(ScrollText.Actived) + scroll.ScrollName, scroll.GetActiveCondition());
        }
    }

    private void AdvanceScrolls(ExplorationType type, int num)
    {
        // Most deeds lead to no scroll, and ScrollFor returns null for them. The pattern does not
        // match null, so they end here.
        if (ScrollFor(type) is not var (scrollID, chance, threshold))
        {
            return;
        }

        // The arms rely on the order of the enum: scroll making, then kills, then earnings. Making
        // scrolls is counted even after the discovery. For the other deeds a known scroll ends the
        // matter before a die is rolled or a counter raised. A chance of 1 always succeeds, as the
        // roll is at most 1.
        var isFound = type switch
        {
            < ExplorationType.Kill_KillDemonSkull => Count(ExploModel.ScrollExplo, type, 1, MostScrollsCounted) >= threshold,
            _ when IsDiscovered(scrollID) => false,
            < ExplorationType.Earn_GetGold => Dice.Rules.Between(0f, 1f) <= chance,
            // A visit to the blacksmith counts once, whatever it reports.
            ExplorationType.Earn_UseBlacksmiith => Count(ExploModel.EarnExplo, type, 1, MostBlacksmithUses) >= threshold,
            _ => Count(ExploModel.EarnExplo, type, num, MostCounted) >= threshold,
        };
        // Checked again because the arm for scroll making passes its threshold on every later
        // scroll too.
        if (isFound && !IsDiscovered(scrollID))
        {
            Discover(scrollID);
        }
    }

    private void GrantAchievements(ExplorationType type, int num)
    {
        // Achievements already held are left out before the finest for gold is taken. With 1500
        // gold and 2-3 already held, the run therefore still earns 1-6 if that is missing.
        var earned = AchievementHelper.GetList().Where(achievement => achievement.IsEarnedBy(type, num) && !Holds(achievement));

        // One run's gold earns one achievement, the finer.
        foreach (var achievement in (type == ExplorationType.Earn_GetGold ? earned.TakeLast(1) : earned).ToList())
        {
            // The first grant leaves a comma in front, as in ",1-6". Splitting then yields an
            // empty entry, which matches no ID.
            ExploModel.Achievement += "," + achievement.ID;
            Game.ShowExploTip(Local.GetAchievementText(AchievementText.GetAchievement) + Local.GetAchievementText(achievement.Name), "");
            UserData.SaveExploration(ExploModel);
        }
    }

    /// <summary>Adds to a saved counter and returns its new value.</summary>
    private int Count(List<SingleExploModel> counters, ExplorationType type, int amount, int most)
    {
        var counter = counters.Find(known => known.ExploType == type);
        // A deed's counter is made at its first report, so a save needs no entry for deeds that
        // have not happened.
        if (counter is null)
        {
            counter = new SingleExploModel { ExploType = type };
            counters.Add(counter);
        }

        // The cap holds the counter at its limit: with a limit of 999999, adding 20 to 999990
        // gives 999999.
        counter.Times = Math.Min(most, Tally.Add(counter.Times, amount));
        UserData.SaveExploration(ExploModel);
        return counter.Times;
    }
}
