/*
 * Shows one card per scroll kind and carries out what the cards' buttons ask for: studying,
 * crafting, and choosing what to carry. Init fills the column, wraps it in a dialog or a page, and
 * refreshes it. A card only raises events; the handlers here change the coins, the status and the
 * carry list, then call Refresh, so that the cards rebuild their buttons from the new state. Close
 * reports the carry list from the dialog, while Hide folds the column without destroying it.
 */
namespace Velmora.Game;

/// <summary>The shelf on which scrolls are studied and crafted and, before a run, chosen for carrying.</summary>
public sealed class ScrollContainerManager : Widget
{
    private const int LockedColumns = 4;
    private const float SlideTime = 0.3f;
    private const float PageListHeight = 1630;
    private const float DialogHeight = 1720;
    private const float DialogListHeight = 1330;

    private readonly Column places = new();
    /// <summary>
    /// Holds the real cards only. The grid of locks stands in the column too, but has no status to
    /// refresh.
    /// </summary>
    private readonly List<SingleScrollScript> entries = [];
    private List<string> takeList = [];
    private Dialog? dialog;
    private Label? takeNum;

    public delegate void StatusChangeDelegate(ScrollContainerManager sender, ScrollBase scroll);

    public delegate void TakeChangeDelegate(ScrollContainerManager sender, List<string> takeList);

    public event StatusChangeDelegate? OnUnlockEvent;

    public event StatusChangeDelegate? OnMakeEvent;

    public event TakeChangeDelegate? OnTakeConfirm;

    public enum ShowType
    {
        /// <summary>The body of the work station's page, on whose canvas it must stand. Undiscovered kinds show as locks.</summary>
        Scene,

        /// <summary>A dialog over the ready panel, which also offers carrying.</summary>
        Component,
    }

    private static UserInfoModel Profile => GameManager.Instance.UserInfo;

    /// <summary>
    /// The cards ask this too, so a button is open on the same terms on which Buy accepts. Having
    /// exactly the price is enough.
    /// </summary>
    public static bool CanPay(int price) => Profile.Spendable >= price;

    /// <summary>Builds the shelf. <paramref name="chosen"/> holds the ids to carry, and is changed in place.</summary>
    public void Init(ShowType showType, List<string>? chosen = null)
    {
        // The caller's list is kept by reference, so a toggle shows in it at once, even before
        // Close reports it.
        takeList = chosen ?? [];
        var scrolls = ScrollHelper.GetScrollList(needUnDiscover: showType == ShowType.Scene);
        foreach (var scroll in scrolls.Where(scroll => scroll is not EmptyScroll))
        {
            AddEntry(scroll, isTakeble: showType == ShowType.Component);
        }

        if (showType == ShowType.Component)
        {
            BuildDialog();
        }
        else
        {
            // The placeholders skipped above become locks: 9 scrolls with 6 real ones give 3. The
            // sum relies on entries being empty when Init began, so Init is to run once per shelf.
            BuildPage(lockCount: scrolls.Count - entries.Count);
        }

        // Comes last because the cards get their first button here, and the counter exists only
        // once BuildDialog has run.
        Refresh();
    }

    /// <summary>
    /// Does nothing on a page, which has no dialog, or while the dialog is already closing, so a
    /// second press during the slide does not confirm the list again.
    /// </summary>
    public void Close()
    {
        if (dialog is { IsClosing: false })
        {
            dialog.Dismiss(() => Destroy());
            OnTakeConfirm?.Invoke(this, takeList);
        }
    }

    /// <summary>Folds the shelf away as its page is left.</summary>
    public void Hide()
    {
        entries.ForEach(entry => entry.SetButtonEnable(false));
        foreach (var place in places.Children)
        {
            // The staggered unfolding from BuildPage may still be under way, and would work
            // against the fold.
            place.CancelTweens();
            place.ScaleYTo(0, 0.2f);
        }
    }

    /// <summary>
    /// Null means that the kind has no counter of its own; Craft then still adds to the general
    /// one.
    /// </summary>
    private static ExplorationType? CraftCounter(ScrollBase scroll) => scroll switch
    {
        HealScroll => ExplorationType.Scroll_HealScrollMakeTimes,
        BigHealScroll => ExplorationType.Scroll_BigHealScrollMakeTimes,
        TeleportScroll => ExplorationType.Scroll_TeleportScrollMakeTimes,
        _ => null,
    };

    private void AddEntry(ScrollBase scroll, bool isTakeble)
    {
        var entry = places.Add(new SingleScrollScript(scroll, isTakeble));
        entry.OnUnlockEvent += (_, kind) => Study(kind);
        entry.OnMakeEvent += (_, kind) => Craft(kind);
        entry.OnTakeEvent += (_, kind) => ToggleCarry(kind);
        entry.OnNoTakeEvent += (_, kind) => ToggleCarry(kind);
        entries.Add(entry);
    }

    private void Study(ScrollBase scroll)
    {
        if (Buy(scroll, scroll.UnlockGoldPrice, ScrollStatus.Hold, Sfx.Unlock))
        {
            OnUnlockEvent?.Invoke(this, scroll);
        }
    }

    // The scroll and the progress it makes are saved as one, so that a stop between them costs neither.
    private void Craft(ScrollBase scroll) => SaveBatch.Run(() =>
    {
        if (!Buy(scroll, scroll.MakeGoldPrice, ScrollStatus.Made, Sfx.Write))
        {
            return;
        }

        if (CraftCounter(scroll) is { } counter)
        {
            ExplorationManager.Instance.Exploration(counter, 1);
        }

        OnMakeEvent?.Invoke(this, scroll);
        ExplorationManager.Instance.Exploration(ExplorationType.Earn_MakeScroll, 1);
    });

    /// <summary>
    /// Remove is true when the scroll was carried, which ends the test there. Otherwise it is added
    /// if a slot is free: with 2 slots and [a, b], pressing c changes nothing, but pressing a and
    /// then c gives [b, c].
    /// </summary>
    private void ToggleCarry(ScrollBase scroll)
    {
        if (!takeList.Remove(scroll.ScrollID) && takeList.Count < ScrollHelper.GetScrollSlot())
        {
            takeList.Add(scroll.ScrollID);
        }

        Refresh();
        takeNum?.Pop();
    }

    private bool Buy(ScrollBase scroll, int price, ScrollStatus status, SoundClip sound)
    {
        if (!CanPay(price))
        {
            return false;
        }

        Profile.Coin -= price;
        scroll.Status = status;
        ScrollHelper.SaveStatus(scroll.ScrollID, status);
        this.PlayClipOneShot(sound);
        // Refreshes all the cards, since the coins just spent may put other prices out of reach.
        Refresh();
        return true;
    }

    private void Refresh()
    {
        entries.ForEach(entry => entry.RefreshStatus(takeList));
        takeNum?.Text = $"{takeList.Count} / {ScrollHelper.GetScrollSlot()}";
    }

    private void BuildDialog()
    {
        // Offsets run from the dialog's middle: 100 - 860 = -760, which is 100 above the lower
        // edge. The list, 1330 high around 20, spans -645 to 685, between this button and the
        // counter at 740.
        const float FooterY = 100 - DialogHeight / 2;
        dialog = Add(new Dialog(Local.GetScrollText(ScrollText.ShelfTitle), ScrollCard.CardWidth + 70, DialogHeight)
        {
            Entrance = DialogMotion.Slide(SlideTime),
            Exit = DialogMotion.Slide(SlideTime),
        });
        var counter = dialog.Body.Add(new Row(16), 0, DialogHeight / 2 - 120);
        counter.Add(Ui.Title(Local.GetScrollText(ScrollText.CanTakeNum), 40));
        takeNum = counter.Add(Ui.Title("", 46, color: Palette.GoldText));
        dialog.Body.Add(new ScrollView(ScrollCard.CardWidth, DialogListHeight, places), 0, 20);
        dialog.Body.Add(new IconButton(Icons.Check) { Name = "Close" }.OnClick(Close), 0, FooterY);
    }

    private void BuildPage(int lockCount)
    {
        const float CellWidth = ScrollCard.CardWidth / LockedColumns;
        var locked = places.Add(new Grid(LockedColumns, CellWidth, ScrollCard.CardHeight));
        for (var i = 0; i < lockCount; i++)
        {
            var place = locked.Add(Ui.Card(CellWidth - 6, ScrollCard.CardHeight - 6));
            place.Add(new Image(Icons.Scroll, 140) { Look = Look.Silhouette, Color = Palette.Ink.WithAlpha(0.5f) });
            place.Add(new Image(Icons.Lock, 70));
        }

        // Lowered by half its height, so that the list's upper edge, not its middle, lies at
        // LoweredContentTop.
        Add(new ScrollView(ScrollCard.CardWidth, PageListHeight, places), 0, Page.LoweredContentTop - PageListHeight / 2);
        for (var i = 0; i < places.Children.Count; i++)
        {
            // Each child starts 0.05 after the one above it. The locks are one grid and so unfold
            // together, last of all: after 6 cards, at 0.3.
            places.Children[i].Unfold(0.1f, delay: 0.05f * i);
        }
    }
}
