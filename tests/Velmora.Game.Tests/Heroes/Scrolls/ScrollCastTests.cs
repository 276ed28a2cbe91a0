/*
 * Casts scrolls the way a player does, through the scroll bar on a live board. OpenBarWith
 * replaces the hero's scrolls with one copy and unfolds the bar. Cast then double-clicks the card,
 * picks the first target if any are offered, waits until the battle can pause, and reports whether
 * exactly one use was spent. Tests set up health, blocks or enemies beforehand and check the
 * result afterwards. The video offer and the bar's own pausing are tested without Cast.
 */
namespace Velmora.Game.Tests;

public sealed class ScrollCastTests : Arena
{
    /// <summary>
    /// Starting from 10 of 135 health, the heals give 50, 67 (half the maximum rounded down) and
    /// the rest. A second grant from the double click would show at once, for example as 110
    /// instead of 60.
    /// </summary>
    [Theory]
    [InlineData(nameof(HealScroll), 60, 0, 0)]
    [InlineData(nameof(BigHealScroll), 77, 0, 0)]
    [InlineData(nameof(FullHealScroll), 135, 0, 0)]
    [InlineData(nameof(ShieldScroll), 10, 30, 0)]
    [InlineData(nameof(FullArmorScroll), 10, 45, 0)]
    [InlineData(nameof(GoldCoinScroll), 10, 0, 90)]
    [InlineData(nameof(GoldBarScroll), 10, 0, 187)]
    public void AGiftIsGivenOnceEvenOnADoubleClick(string id, int health, int armor, int gold)
    {
        (Hero.HpMax, Hero.CurrentHp, Hero.ShieldMax, Hero.Coin) = (135, 10, 40, 0);

        Assert.True(Cast(id));
        Assert.Equal((health, armor, gold), (Hero.CurrentHp, Hero.CurrentShield, Hero.Coin));
    }

    /// <summary>
    /// The hero starts at (2, 2). Up and down must reach the edge rows 7 and 0, and the short jump
    /// goes no higher than row 4, two above the start.
    /// </summary>
    [Theory]
    [InlineData(nameof(UpScroll), 7, 7)]
    [InlineData(nameof(DownScroll), 0, 0)]
    [InlineData(nameof(TeleportScroll), 0, 7)]
    [InlineData(nameof(JumpScroll), 0, 4)]
    [InlineData(nameof(BigJumpScroll), 0, 7)]
    public void TheHeroMoves(string id, int lowestRow, int highestRow)
    {
        Assert.True(Cast(id));
        Assert.NotEqual(new Vector2(2, 2), Player.BattlePos);
        Assert.InRange(Player.BattlePosY, lowestRow, highestRow);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    public void TheArmorFlashSettlesBackToItsOwnScale(float scale)
    {
        // The uneven height of 1.5 is replaced: the flash takes its size from the width alone,
        // starts at 1.3 times that and settles on it in both directions.
        var flash = Scene.Add(new ShieldScrollEffect { Scale = new Vector2(scale, 1.5f) });
        Assert.Equal(new Vector2(1.3f * scale), flash.Scale);

        Session.Run(0.3f);

        Assert.Equal(new Vector2(scale), flash.Scale);
    }

    [Fact]
    public void TheShuffleHasLandedWhenTheTurnIsGivenBack()
    {
        // Positions are kept per block, so the count below tells which blocks moved, not which
        // cells changed.
        var before = Battle.Blocks.ToDictionary(block => block, block => block.BattlePos);

        Assert.True(Cast(nameof(ExchangeScroll)));
        Assert.Equal(46, Battle.Blocks.Count(block => block.BattlePos != before[block]));
    }

    [Fact]
    public void AShuffleWithNothingToPairIsCastAllTheSame()
    {
        var rune = Battle.Blocks.First(BlockHelper.IsNature);
        // One nature block is left, so the shuffle finds no partner for it. The cast must still
        // end and cost a use.
        Battle.Blocks.FindAll(block => block != rune && BlockHelper.IsNature(block)).ForEach(block => block.MainType = BlockType.Event);

        Assert.True(Cast(nameof(ExchangeScroll)));
    }

    [Fact]
    public void TheLongJumpDoesNotOfferBricks()
    {
        var rune = Battle.Blocks.First(BlockHelper.IsNature);
        var cell = rune.BattlePos;
        // Everything except the one rune is made fixed, so that rune must be the only target
        // offered.
        Battle.Blocks.FindAll(block => block != rune).ForEach(block => block.Attr = [BlockAttr.Fixed]);

        // The inner check runs only if targets appear. If none did, the hero would not reach the
        // rune and the next line would fail.
        Cast(nameof(BigJumpScroll), () => Assert.Single(Choices()));
        Assert.Equal(cell, Player.BattlePos);
    }

    /// <summary>
    /// Fire burns one of the two skulls for 5 rounds; the stun holds both for 3.
    /// </summary>
    [Theory]
    [InlineData(nameof(FireScroll), typeof(BurnBuffScript), 5, 1)]
    [InlineData(nameof(StunScroll), typeof(StunBuffScript), 3, 2)]
    public void EnemiesAreAfflicted(string id, Type kind, int rounds, int victims)
    {
        EnemyBaseBlock[] skulls = [Awake<SkullManager>(5, 7), Awake<SkullManager>(0, 5)];

        Assert.True(Cast(id));
        // All buffs on both skulls are put in one list, so an extra buff fails the test, and it
        // does not matter which skull burned.
        Assert.Equal(
            Enumerable.Repeat((kind, rounds), victims),
            skulls.SelectMany(skull => skull.LiveBuffs).Select(buff => (buff.GetType(), buff.CurrentRound)));
    }

    /// <summary>
    /// The plain scroll removes b-1 and the fatigue but leaves the frost; the full one takes even
    /// the healing buff.
    /// </summary>
    [Theory]
    [InlineData(nameof(CleanScroll), "HealingBuff FrozenBuff")]
    [InlineData(nameof(AllCleanScroll), "")]
    public void CleansingLeavesTheRest(string id, string left)
    {
        foreach (var buff in (string[])["b-1", "HealingBuff", "FatigueBuff", "FrozenBuff"])
        {
            BlockHelper.GetBuffByID(buff)!.GiveTo(Player, rounds: 3);
        }

        Assert.True(Cast(id));
        Assert.Equal(left, string.Join(' ', Hero.Buffs.Select(held => held.BuffID)));
    }

    [Fact]
    public void TheRunIsSavedWithTheUseSpent()
    {
        Assert.True(Cast(nameof(RecordScroll)));
        // The stored copy already has 1 use of 2, so the use is spent before the save is written.
        // Otherwise loading would give it back.
        Assert.Equal(1, Assert.Single(UserData.LoadPlayer()!.ScrollList).UserNum);
    }

    [Fact]
    public void ASaveThatFailedIsNotShownAsSaved()
    {
        ((MemoryFileStore)Session.Files).IsFull = true;

        Cast(nameof(RecordScroll));

        // The failure must be the only message, with no notice of success beside it.
        Assert.Equal([Local.GetCommonText(CommonText.SaveFailed)], Scene.FindAll<TooltipManager>().Select(tip => tip.Message));
    }

    [Theory]
    [InlineData(nameof(RecordScroll))]
    [InlineData(nameof(FireScroll))]
    public void ARefusedOrCancelledCastSpendsNothing(string id)
    {
        // One skull serves both rows: it makes the save refuse, and it gives the fire a target so
        // that there is a choice to cancel.
        Awake<SkullManager>(5, 7);

        Assert.False(Cast(id, () => Session.Click("Cancel")));
    }

    [Fact]
    public void AVideoGivesOneScrollThatIsNotCarriedYet()
    {
        Session.Game.CurrentGameChannel = GameChannel.Quendo;
        OpenBarWith(new TakeScrollModel { ScrollID = nameof(StunScroll) });

        Session.Click(Scene.Find<BattleScrollAD>()!.Find<Button>()!);
        // The wait ends when the reward is in the hero's list; the extra second lets the bar show
        // its card.
        Session.RunUntil(() => Hero.ScrollList.Count > 1);
        Session.Run(1);

        // Counting distinct kinds proves that the gift is not a second copy of the scroll already
        // carried.
        Assert.Equal(2, Scene.FindAll<BattleScroll>().DistinctBy(card => card.Scroll.ScrollID).Count());
        Assert.False(BattleScrollAD.IsOnOffer);
    }

    [Fact]
    public void AFreeScrollWhoseVideoFailsToLoadSaysSoAtOnce()
    {
        (Session.Game.CurrentGameChannel, LocalVideoService.Instance.FailsToLoad) = (GameChannel.Quendo, true);
        Hero.ScrollList = [new TakeScrollModel { ScrollID = nameof(StunScroll) }];
        Scene.Find<ScrollButton>()!.Interactable = true;
        Session.Click("Scrolls", settle: 0);
        // The bar is opened by hand because OpenBarWith waits 2 seconds, while the quarter second
        // below must count from the moment the offer appears.
        Session.RunUntil(() => Scene.Find<BattleScrollAD>() is not null);

        Session.Run(0.25f);
        var button = Scene.Find<BattleScrollAD>()!.Find<TextButton>()!;
        Assert.Equal((Local.GetCaptionText(CaptionText.VideoLoadFailed), false), (button.Text, button.Interactable));
    }

    [Fact]
    public void TheBarHoldsTheBattleUntilItHasFolded()
    {
        OpenBarWith(new TakeScrollModel { ScrollID = nameof(HealScroll), UserNum = 1 });
        Assert.Equal(BattleManager.Step.Pause, Battle.CurrentStep);

        Session.Click("Scrolls", settle: 0);
        // Folding takes time, so right after the click the battle must still be held. It has 2
        // seconds to resume.
        Assert.Equal(BattleManager.Step.Pause, Battle.CurrentStep);
        Session.RunUntil(() => Battle.CurrentStep == BattleManager.Step.PlayerLink, limit: 2);
    }

    private static List<Button> Choices() => Scene.FindAll<Button>().FindAll(button => button.Name == "Target");

    private void OpenBarWith(TakeScrollModel copy)
    {
        Hero.ScrollList = [copy];
        // The button is enabled by hand, whatever state the replaced list left it in.
        Scene.Find<ScrollButton>()!.Interactable = true;
        Session.Click("Scrolls", settle: 2);
    }

    /// <summary>Double-clicks the scroll's card and takes the first block on offer. True when just one use was spent.</summary>
    private bool Cast(string id, Action? whilePicking = null)
    {
        // Two uses let a double spend show: it would leave 0 and fail the range check, while an
        // unspent copy keeps 2.
        var copy = new TakeScrollModel { ScrollID = id, UserNum = 2 };
        OpenBarWith(copy);
        var button = Scene.Find<BattleScroll>()!.Find<Button>()!;
        // With no settling time the second click arrives before the first has played out.
        Session.Click(button, settle: 0);
        Session.Click(button, settle: 0.4f);
        if (Choices().Count > 0)
        {
            whilePicking?.Invoke();
        }

        // Targets are looked up again because whilePicking may have cancelled the choice. Scrolls
        // that need no target skip this step.
        if (Choices() is [var first, ..])
        {
            Session.Click(first, settle: 0);
        }

        // The cast must be over before the board and the uses are checked, as blocks may still be
        // moving.
        Session.RunUntil(Battle.CanPause);
        AssertBoardIsSound();
        Assert.InRange(copy.UserNum, 1, 2);
        return copy.UserNum == 1;
    }
}
