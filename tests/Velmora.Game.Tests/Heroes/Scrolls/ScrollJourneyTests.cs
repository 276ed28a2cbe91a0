/*
 * Takes each kind of scroll through its whole life by way of the game's own screens: discovered by
 * deeds, studied and crafted at the workstation, carried into a run and cast there. Known looks up
 * the user's entry, PressOnShelf presses the card's button after checking that it offers the
 * expected step, and Cast uses the scroll in battle. A second test leaves carrying and casting to
 * the bot that plays a full run.
 */
using static Velmora.Game.ExplorationType;

namespace Velmora.Game.Tests;

public sealed class ScrollJourneyTests : IDisposable
{
    /// <summary>What discovers each kind that is not known from the start.</summary>
    private static readonly Dictionary<string, ExplorationType> Deeds = new()
    {
        [nameof(BigHealScroll)] = Scroll_HealScrollMakeTimes,
        [nameof(FullHealScroll)] = Scroll_BigHealScrollMakeTimes,
        [nameof(BigJumpScroll)] = Scroll_TeleportScrollMakeTimes,
        [nameof(JumpScroll)] = Kill_KillDemonSkull,
        [nameof(UpScroll)] = Kill_KillPrinceSkull,
        [nameof(DownScroll)] = Kill_KillMageSkull,
        [nameof(StunScroll)] = Kill_KillWolf,
        [nameof(FireScroll)] = Kill_KillFireDragon,
        [nameof(ExchangeScroll)] = Kill_KillSmellyRafflesia,
        [nameof(GoldBarScroll)] = Earn_GetGold,
        [nameof(FullArmorScroll)] = Earn_UseBlacksmiith,
    };

    private readonly Session session = new();

    /// <summary>
    /// The rows come from the game's own list, so a new kind is tested without being added here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. ScrollHelper.AllKinds().Select(kind => kind.ScrollID)];

    public void Dispose() => session.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AScrollIsDiscoveredMadeCarriedAndCast(string id)
    {
        var user = session.Game.UserInfo;
        (user.Coin, user.BuildingList) = (5000, new() { [BuildingType.WoodHouse] = 2, [BuildingType.WorkStation] = 1 });
        // A kind must be unknown exactly when Deeds names a way to discover it. A new hidden kind
        // without an entry fails here.
        Assert.Equal(Deeds.ContainsKey(id), Known(id) is null);
        // Deeds are repeated until the scroll turns up, at most 60 times. Gold is counted in steps
        // of 400, which allows up to 24000.
        for (var deeds = 0; deeds < 60 && Known(id) is null; deeds++)
        {
            session.Game.ExploManager.Exploration(Deeds[id], Deeds[id] == Earn_GetGold ? 400 : 1);
        }

        session.Open(SceneHelper.SCENE_SelectPlayer);
        session.Click("Workstation", settle: 2);
        // Kinds already past this stage have no study step, and their card offers crafting
        // straight away.
        if (Known(id)!.Status == ScrollStatus.Discovered)
        {
            PressOnShelf(id, "Study");
        }

        PressOnShelf(id, "Craft");
        // Only an upper bound is checked: at least the crafting price must be gone, and earlier
        // steps may have cost coins too.
        Assert.InRange(user.Coin, 0, 5000 - Known(id)!.MakeGoldPrice);
        // The purse pads to six digits, so 4200 coins read 004200.
        Assert.Equal($"{user.Coin:D6}", Scene.Find<Purse>()!.Label.Text);

        Array.ForEach(["Back", "Brakk", "Scrolls"], button => session.Click(button));
        PressOnShelf(id, "Carry");
        Array.ForEach(["Close", "Start"], button => session.Click(button));
        // Read from the stored user, so the choice must have been saved and not just shown on the
        // shelf.
        Assert.Equal(ScrollStatus.Hold, UserData.GetUser().ScrollList.Single(scroll => scroll.ScrollID == id).Status);

        Cast(id);
        var copy = Assert.Single(session.Game.PlayerInfo.ScrollList);
        // The run starts with the kind's full number of uses, and the cast takes one.
        Assert.Equal((id, Known(id)!.UseCount - 1), (copy.ScrollID, copy.UserNum));
    }

    [Fact]
    public void TheBotCarriesAndCastsAVeteransScrolls()
    {
        var report = SoakRun.Play(new RunPlan(Seed: 1, PlayerClass.Brakk) { IsVeteran = true });

        Assert.False(report.HasFailed, report.Detail);
        // Without this, a run in which the bot never cast a scroll would pass.
        Assert.NotEmpty(report.Casts);
    }

    /// <summary>
    /// Null means the kind has not been discovered yet.
    /// </summary>
    private static ScrollBase? Known(string id) => ScrollHelper.GetScrollList().Find(kind => kind.ScrollID == id);

    private void PressOnShelf(string id, string name)
    {
        var button = Scene.FindAll<SingleScrollScript>().Single(card => card.Scroll.ScrollID == id).Find<Button>()!;
        // The button is named after the next step, so a scroll in the wrong state fails here
        // before anything is clicked.
        Assert.Equal(name, button.Name);
        // A card below the visible part of the shelf cannot be clicked. The shelf is scrolled up
        // to five times, each with 1.5 seconds to come to rest.
        for (var turns = 0; turns < 5 && !Session.IsReachable(button); turns++)
        {
            session.Runtime.Input.Scroll(Vector2.Zero, -3);
            session.Run(1.5f);
        }

        session.Click(button);
    }

    private void Cast(string id)
    {
        var battle = session.WaitFor<BattleManager>();
        session.RunUntil(battle.CanPause);

        // The fire needs a victim, and the run can only be saved with no enemy about.
        var enemy = battle.Blocks.OfType<EnemyBaseBlock>().FirstOrDefault();
        if (id == nameof(FireScroll) && enemy is null)
        {
            var rune = battle.Blocks.First(BlockHelper.IsNature);
            // The rune leaves the list before the skull takes its cell, so that the cell never
            // holds two blocks.
            battle.Blocks.Remove(rune);
            rune.Destroy();
            battle.SetSingleEnemy(Template.Of<SkullManager>(), rune.BattlePos);
        }

        session.Click("Scrolls");
        session.Click("Cast");
        // The mask is up only while a scroll waits for a target; the others act straight away.
        if (Scene.Find<ScriptRunMaskScript>() is not null)
        {
            session.Click("Target");
        }

        session.RunUntil(battle.CanPause);
        // Whatever the scroll moved or removed, the board must be consistent again once the battle
        // can pause.
        Assert.Empty(BoardCheck.FindFaults(battle));
    }
}
