/*
 * Checks the rune cards that dialogs are built from: the reward card in its different modes, the
 * showcase and the list of equipped runes. A test puts a widget into a fresh Dialog, calls Init
 * with a block or null, runs the session's clock until the widget has unfolded, then clicks
 * through the session and reads back text, events and reachability. Open does this setup for the
 * tests that compare modes and records which event fired. One Session field serves a test and is
 * disposed after it.
 */
using CardMode = Velmora.Game.BlockRewardSlotManager.SlotType;

namespace Velmora.Game.Tests;

public sealed class CardTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// A mode with stays true keeps its button after a click, so two clicks raise two events. With
    /// stays false the first click uses the card up and the second finds nothing to press. The two
    /// Equiped rows differ in the block alone: a filled slot is replaced, an empty one is placed
    /// into.
    /// </summary>
    [Theory]
    [InlineData(CardMode.Selection, true, CommonText.Pick, "Pick", false)]
    [InlineData(CardMode.Equiped, true, CommonText.Replace, "Replace", false)]
    [InlineData(CardMode.Equiped, false, CommonText.Place, "Place", false)]
    [InlineData(CardMode.Upgrade, true, CommonText.Select, "Upgrade", true)]
    [InlineData(CardMode.ShowDetail, true, CommonText.ShowDetail, "ShowDetail", true)]
    public void EachModeLabelsItsButtonAndRaisesItsOneEvent(CardMode mode, bool hasBlock, CommonText label, string raised, bool stays)
    {
        var (card, events) = Open(mode, hasBlock ? Template.Of<NormalAxeManager>() : null);
        if (mode == CardMode.Equiped)
        {
            // Its owner decides when the button shows.
            Assert.False(Session.IsReachable(card.Button));
            card.ShowBtn();
            session.Run(0.3f);
        }

        Assert.Equal(Local.GetCommonText(label), card.Button.Text);
        session.Click(card.Button);
        // The second click is what separates the two kinds of mode, since it adds an entry only
        // where the button stays.
        session.Click(card.Button);

        Assert.Equal(stays ? [raised, raised] : [raised], events);
        Assert.Equal(stays, Session.IsReachable(card.Button));
    }

    [Theory]
    [InlineData(true, CommonText.Close)]
    [InlineData(false, CommonText.Place)]
    public void AShowcaseClosesByItsButtonWhichAnEmptyOneLabelsAsPlacing(bool hasBlock, CommonText label)
    {
        var axe = hasBlock ? Template.Of<NormalAxeManager>() : null;
        axe?.InfoInit(0);
        var showcase = Scene.Add(new Dialog()).Body.Add(new BlockShowManager());
        showcase.Init(axe);
        var closes = 0;
        // One number checks both the count and the arguments: a right call adds 1 and a wrong one
        // 100, so a total of 1 means exactly one close with the right block and id. An empty
        // showcase must report "" as its id.
        showcase.OnClose += (_, block, id) => closes += block == axe && id == (axe?.ID ?? "") ? 1 : 100;
        session.Run(0.5f);

        Assert.Equal(Local.GetCommonText(label), showcase.Button.Text);
        session.Click(showcase.Button);
        Assert.Equal(1, closes);
    }

    [Theory]
    [InlineData(CardMode.OnlyShow, GameChannel.Corvesk, 0)]
    [InlineData(CardMode.DecideUpgrade, GameChannel.Quendo, 0)]
    [InlineData(CardMode.DecideUpgrade, GameChannel.Quendo, 5000)]
    public void AReadOnlyCardAndAPriceOnTheVideoChannelHaveNoButton(CardMode mode, GameChannel channel, int coins)
    {
        (session.Game.CurrentGameChannel, session.Game.PlayerInfo.Coin) = (channel, coins);
        // The card's price is the 100 that Open sets, so the row with 5000 coins shows that the
        // missing button is not for want of money.
        var (card, _) = Open(mode, Template.Of<NormalAxeManager>());

        Assert.Empty(Session.ReachableButtons());
        // A button may remain in the tree while folded flat, so either being inactive or having no
        // height counts as hidden.
        Assert.False(card.Button.IsActiveInTree && card.Button.Scale.Y > 0);
    }

    [Fact]
    public void AnEventCarriesTheCardItsBlockItsIdAndItsPath()
    {
        var axe = Template.Of<NormalAxeManager>();
        axe.InfoInit(0);
        var card = Scene.Add(new Dialog()).Body.Add(new BlockRewardSlotManager());
        // Path 2 differs from the block's level 0, so the handler cannot pass by being handed the
        // level instead.
        card.Init(axe, CardMode.Upgrade, 2);
        (BlockRewardSlotManager, BaseBlock?, string, int)? heard = null;
        // The tuple stays null until the event fires, so a click that raises nothing fails the
        // comparison too.
        card.OnUpgrade += (sender, block, id, path) => heard = (sender, block, id, path);
        session.Run(0.5f);

        session.Click(card.Button);
        Assert.Equal((card, axe, "2-1", 2), heard);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 2, false)]
    [InlineData(1, 0, true)]
    public void TheStarShowsTheBlocksOwnUpgradeAndNotTheCardsPath(int blockLevel, int cardPath, bool hasStar)
    {
        var axe = Template.Of<NormalAxeManager>();
        axe.InfoInit(blockLevel);
        var card = Scene.Add(new Dialog()).Body.Add(new BlockRewardSlotManager());
        card.Init(axe, CardMode.OnlyShow, cardPath);

        // The star's image may exist while hidden, so it has to be active in the tree as well as
        // carry the right picture.
        Assert.Equal(hasStar, card.FindAll<Image>().Exists(image => image.Picture == Icons.Star && image.IsActiveInTree));
    }

    [Fact]
    public void AttributesAreJoinedByACommaAndAnEmptySlotReadsEmpty()
    {
        var axe = new NormalAxeManager { Attr = [BlockAttr.Combo, BlockAttr.Fixed] };
        var full = Scene.Add(new Dialog()).Body.Add(new BlockRewardSlotManager());
        full.Init(axe, CardMode.OnlyShow, 0);
        var empty = Scene.Add(new Dialog()).Body.Add(new BlockRewardSlotManager());
        // Null is a valid block here: the card then shows the text for an empty slot and reports
        // "" as its BlockID.
        empty.Init(null, CardMode.Equiped, 0);

        var attributes = $"{Local.GetBlockAttrText(BlockAttr.Combo)},{Local.GetBlockAttrText(BlockAttr.Fixed)}";
        Assert.Contains(full.FindAll<Label>(), label => label.Text == attributes);
        Assert.Equal("", empty.BlockID);
        Assert.Contains(empty.FindAll<Label>(), label => label.Text == Local.GetCommonText(CommonText.Empty));
    }

    [Fact]
    public void AnEmptyEquippedListClosesOnlyOnceItHasSlidIn()
    {
        var closed = 0;
        var deck = Scene.Add(new ShowEquipedScript());
        deck.OnClose += _ => closed++;
        deck.ShowOwnd();
        Assert.Empty(deck.FindAll<BlockCard>());

        // Stopped where it will rest, so that an early press lands on the button.
        session.Run(0.1f);
        deck.Body.CancelTweens();
        deck.Body.LocalY = -20;
        var close = deck.FindAll<Button>().Single(button => button.Name == "Close");
        session.Click(close, settle: 0);
        // The early press hit the button but must be ignored, though the list already stands in
        // its final place. What counts is the time since it opened.
        Assert.False(deck.IsClosing);

        session.Run(0.1f);
        session.Click(close);
        // One close in total proves that the early press was neither counted nor kept for later.
        Assert.Equal((true, 1), (deck.IsDestroyed, closed));
    }

    /// <summary>
    /// Builds a card priced at 100 and returns it with a list that collects event names in the
    /// order they are raised. The handlers are attached after Init and before the clock runs, so an
    /// event raised while the card unfolds would be recorded as well. A null block skips InfoInit
    /// and gives an empty slot.
    /// </summary>
    private (BlockRewardSlotManager Card, List<string> Events) Open(CardMode mode, BaseBlock? block)
    {
        block?.InfoInit(0);
        var card = Scene.Add(new Dialog()).Body.Add(new BlockRewardSlotManager { UpgradeCoin = 100 });
        card.Init(block, mode, 0);
        List<string> events = [];
        card.OnPick += (_, _, _, _) => events.Add("Pick");
        card.OnReplace += (_, _, _, _) => events.Add("Replace");
        card.OnPlace += (_, _, _, _) => events.Add("Place");
        card.OnUpgrade += (_, _, _, _) => events.Add("Upgrade");
        card.OnDecideUpgrade += (_, _, _, _) => events.Add("DecideUpgrade");
        card.OnShowDetail += (_, _, _, _) => events.Add("ShowDetail");
        session.Run(0.5f);
        return (card, events);
    }
}
