/*
 * Keeps the list of scrolls chosen for the run and draws it in four slots. The button opens a
 * shelf that is given the current list; confirming there replaces the list and redraws the slots.
 * Nothing reaches the run until the panel starts it and calls PackInto.
 */
namespace Velmora.Game;

/// <summary>The scrolls that the hero will carry into the run, and the button that opens the shelf to choose them.</summary>
public sealed class ScrollSatchel : Widget
{
    private const int SlotCount = 4;
    private const float EmptyOpacity = 0.5f;
    private const float OpenSlotSize = 100;
    private const float LockedSlotSize = 80;

    /// <summary>
    /// Slots from this index on are drawn as locked.
    /// </summary>
    private readonly int scrollLimit = ScrollHelper.GetScrollSlot();
    private readonly List<Image> slots = [];
    private List<string> takeList = [];

    public ScrollSatchel()
        : base(960, 136)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            slots.Add(Add(Ui.Well(Height, Height), -412 + i * 150, 0).Add(new Image(null, OpenSlotSize, OpenSlotSize)));
        }

        var button = new TextButton(Local.GetCommonText(CommonText.Select), 330, color: Palette.Violet, icon: Icons.Scroll);
        Add(button.OnClick(SelectScroll), 315, 0).Name = "Scrolls";
        InitScrollImage();
    }

    public event Action? OnCoinsSpent;

    public IReadOnlyList<Image> Slots => slots;

    /// <summary>Hands the chosen scrolls to the run; the profile keeps only the knowledge of how to make them.</summary>
    public void PackInto(PlayerInfoModel run)
    {
        // Only appends, so the run's scroll list has to be cleared first, as
        // ReadyPanel.PackScrolls does.
        foreach (var id in takeList)
        {
            run.ScrollList.Add(new TakeScrollModel { ScrollID = id, UserNum = ScrollOf(id)?.UseCount ?? 0 });
            // A scroll that the profile does not list is still packed; only its status change is
            // skipped.
            GameManager.Instance.UserInfo.ScrollList.Find(known => known.ScrollID == id)?.Status = ScrollStatus.Hold;
        }
    }

    private static ScrollBase? ScrollOf(string id) => ScrollHelper.GenerateScrollByID(id, ScrollStatus.Made);

    private void SelectScroll()
    {
        var shelf = Scene.Add(new ScrollContainerManager());
        shelf.Init(ScrollContainerManager.ShowType.Component, takeList);
        // Unlocking or making a scroll can use up coins, so the panel has the shop check its
        // prices again.
        shelf.OnUnlockEvent += (_, _) => OnCoinsSpent?.Invoke();
        shelf.OnMakeEvent += (_, _) => OnCoinsSpent?.Invoke();
        shelf.OnTakeConfirm += (_, taken) => Take(taken);
    }

    private void Take(List<string> taken)
    {
        // An empty choice is valid: it clears the slots and only skips the exploration count.
        takeList = taken;
        InitScrollImage();
        if (taken.Count > 0)
        {
            GameManager.Instance.ExploManager.Exploration(ExplorationType.Earn_TakeScroll, taken.Count);
        }
    }

    private void InitScrollImage()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            // With a limit of 3 and one scroll taken, slot 0 shows it at full opacity, slots 1 and
            // 2 a faint scroll icon, and slot 3 a smaller, faint lock.
            var scroll = i < Math.Min(takeList.Count, scrollLimit) ? ScrollOf(takeList[i]) : null;
            var isOpen = i < scrollLimit;
            slots[i].Picture = scroll?.IconImagePrefab ?? (isOpen ? Icons.Scroll : Icons.Lock);
            slots[i].Size = new Vector2(isOpen ? OpenSlotSize : LockedSlotSize);
            slots[i].Opacity = scroll is null ? EmptyOpacity : 1;
        }
    }
}
