namespace Velmora.Game;

/// <summary>
/// The buffs along the top of a tile, left of the corner that the star and the sleep mark keep. Three fit; with more,
/// the first two are shown and the last slot counts the rest. The block's detail lists them all.
/// </summary>
public sealed class BuffRow : Layout
{
    public const int Slots = 3;
    public const float SlotSize = 80;
    public const float Gap = 4;

    private Widget? more;
    private Label? moreCount;
    private int counted;

    public BuffRow() => (Size, Pivot) = (new(Slots * SlotSize + (Slots - 1) * Gap, SlotSize), new(0, 0.5f));

    /// <summary>The text of the counter, or null while every buff has a slot.</summary>
    public string? Hidden => more is { IsActive: true } ? moreCount!.Text : null;

    private static Picture Plate => field ??= Picture.Of(
        100, 100,
        Shape.Box(new(2, 2, 96, 96), 24).Fill(Palette.Ink),
        Shape.Box(new(6, 6, 88, 88), 20).Fill(Paint.Linear(Palette.Gold.Mid, Palette.Gold.Deep)),
        Shape.Box(new(12, 12, 76, 76), 15).Fill(Paint.Radial(Palette.Gold.Deep.Darker(0.65f), Palette.Ink)));

    protected override void PlaceChildren()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            count += Children[i] is BuffBase { IsDestroyed: false } ? 1 : 0;
        }

        var shown = count <= Slots ? count : Slots - 1;
        for (int i = 0, slot = 0; i < Children.Count; i++)
        {
            if (Children[i] is BuffBase { IsDestroyed: false } buff)
            {
                // A hidden one waits behind the counter, so that whatever rises from it rises from the tile.
                buff.IsActive = slot < shown;
                Place(buff, SlotCenter(Math.Min(slot++, Slots - 1)));
            }
        }

        if (count > shown)
        {
            ShowCount(count - shown);
        }
        else
        {
            more?.IsActive = false;
        }
    }

    /// <summary>Most tiles never hold a fourth buff, so the counter is made when one first does.</summary>
    private void ShowCount(int hidden)
    {
        if (more is null)
        {
            more = Add(new Widget(SlotSize, SlotSize));
            more.SetSiblingIndex(0);
            more.Add(new Image(Plate, SlotSize, SlotSize));
            moreCount = more.Add(Ui.Title("", 46, SlotSize - 8, Palette.Gold.Light));
        }

        if (hidden != counted)
        {
            (counted, moreCount!.Text) = (hidden, $"+{hidden}");
        }

        more.IsActive = true;
        Place(more, SlotCenter(Slots - 1));
    }

    private static Vector2 SlotCenter(int slot) => new(slot * (SlotSize + Gap) + SlotSize / 2, 0);
}
