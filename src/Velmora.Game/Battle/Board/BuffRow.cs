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

    private readonly Widget more;
    private readonly Label moreCount;

    public BuffRow()
    {
        (Size, Pivot) = (new(Slots * SlotSize + (Slots - 1) * Gap, SlotSize), new(0, 0.5f));
        more = Add(new Widget(SlotSize, SlotSize) { IsActive = false });
        more.Add(new Image(Plate, SlotSize, SlotSize));
        moreCount = more.Add(Ui.Title("", 46, SlotSize - 8, Palette.Gold.Light));
    }

    /// <summary>The text of the counter, or null while every buff has a slot.</summary>
    public string? Hidden => more.IsActive ? moreCount.Text : null;

    private static Picture Plate => field ??= Picture.Of(
        100, 100,
        Shape.Box(new(2, 2, 96, 96), 24).Fill(Palette.Ink),
        Shape.Box(new(6, 6, 88, 88), 20).Fill(Paint.Linear(Palette.Gold.Mid, Palette.Gold.Deep)),
        Shape.Box(new(12, 12, 76, 76), 15).Fill(Paint.Radial(Palette.Gold.Deep.Darker(0.65f), Palette.Ink)));

    protected override void PlaceChildren()
    {
        var buffs = Children.OfType<BuffBase>().Where(buff => !buff.IsDestroyed).ToList();
        var shown = buffs.Count <= Slots ? buffs.Count : Slots - 1;
        for (var i = 0; i < buffs.Count; i++)
        {
            // A hidden one waits behind the counter, so that whatever rises from it rises from the tile.
            buffs[i].IsActive = i < shown;
            Place(buffs[i], SlotCenter(Math.Min(i, Slots - 1)));
        }

        more.IsActive = buffs.Count > shown;
        moreCount.Text = $"+{buffs.Count - shown}";
        Place(more, SlotCenter(Slots - 1));
    }

    private static Vector2 SlotCenter(int slot) => new(slot * (SlotSize + Gap) + SlotSize / 2, 0);
}
