/*
 * Lays out a scroll's card once, in the constructor, from the scroll and the uses left. Later
 * changes to either are not shown, so a new count needs a new card. Subclasses put their button in
 * the free place on the right through AddAction.
 */
namespace Velmora.Game;

/// <summary>A scroll as a wide card: its picture, rank, name, description and uses, with room for one button.</summary>
public class ScrollCard : Widget
{
    public const float CardWidth = 980;
    public const float CardHeight = 204;

    protected const float ButtonX = 344;
    protected const float ButtonWidth = 240;
    protected const float ButtonHeight = 96;

    private const float PictureX = -390;
    private const float TextX = -290;
    private const float TextWidth = 500;
    private const float PipSize = 34;

    public ScrollCard(ScrollBase scroll, int usesLeft)
        : base(CardWidth, CardHeight)
    {
        Scroll = scroll;
        var (tile, rim) = scroll.ScrollQuality switch
        {
            ScrollQuality.Epic => (Palette.EpicTile, Palette.EpicRim),
            ScrollQuality.Rare => (Palette.RareTile, Palette.RareRim),
            _ => (Palette.NormalTile, Palette.NormalRim),
        };
        Add(Ui.Card(CardWidth, CardHeight - 6, Palette.Panel, rim));
        Add(Ui.Card(164, 164, tile, rim), PictureX, 0);
        Add(new Image(scroll.IconImagePrefab, 132), PictureX, 8);
        // The cast needs each ScrollQuality value to equal that of the ScrollText key for its rank
        // name, so renumbering either enum changes the label.
        var rank = Local.GetScrollText((ScrollText)scroll.ScrollQuality);
        Add(Ui.Title(rank, 28, 150, ScrollHelper.GetQualityColor(scroll)), PictureX, -68);
        Add(Ui.Title(scroll.ScrollName.TrimEnd(), 40, TextWidth).FlushLeft(), TextX, 56);
        Add(Ui.Body(scroll.ScrollDesc, 30, TextWidth, 112, Palette.Lilac.Mid).FlushLeft().FlushTop(), TextX, 26);
        var pips = Add(new Row(6), ButtonX, 60);
        // One pip for each use of a fresh copy, filled from the left: CleanScroll with 2 of its 3
        // uses left shows two filled and one dull.
        for (var i = 0; i < scroll.UseCount; i++)
        {
            pips.Add(new Image(Art.Disc(i < usesLeft ? Palette.Potion : Palette.NormalTile, Palette.Steel), PipSize));
        }
    }

    public ScrollBase Scroll { get; }

    /// <summary>
    /// The place is fixed, so a second widget would cover the first.
    /// </summary>
    protected T AddAction<T>(T widget) where T : Widget => Add(widget, ButtonX, -22);
}
