/*
 * Shows one calendar day, whose number, coins and picture are fixed when it is built. Its owner
 * calls Show whenever the state of the day changes.
 */
namespace Velmora.Game;

/// <summary>One day of the sign-in calendar: its reward, and a check mark once it has been taken.</summary>
public sealed class SignDay : Widget
{
    /// <summary>
    /// One picture for each day, looked up by the zero-based index, so a longer calendar needs more
    /// entries here.
    /// </summary>
    private static readonly string[] Hoards =
        ["two-coins", "coins", "coins-pile", "shiny-purse", "swap-bag", "gold-stack", "open-treasure-chest"];

    private readonly Image card;
    private readonly Image hoard;
    private readonly Image check;

    public SignDay(int index, int coins, float width)
        : base(width, 340)
    {
        card = Add(Ui.Card(Width, Height));
        Add(Ui.Title(string.Format(Local.GetMenuText(MenuText.SignDay), index + 1), 42, width - 40), 0, 124);
        hoard = Add(new Image(Art.Glyph(Hoards[index], Palette.Gold), 200), 0, 6);
        Add(Ui.Title($"{coins}", 56, color: Palette.GoldText), 0, -118);
        check = Add(new Image(Icons.Check, 170));
    }

    public void Show(bool isTaken, bool isToday)
    {
        // Today's colours win over those of a taken day, while the check mark and the faded hoard
        // follow isTaken alone. A day can thus be both.
        var (fill, rim) = (isTaken, isToday) switch
        {
            (_, true) => (Palette.EpicTile, Palette.Gold),
            (true, _) => (Palette.NormalTile, Palette.Potion),
            _ => (Palette.EventTile, Palette.Violet),
        };
        card.Picture = Art.Panel(fill, rim, corner: 28, rimWidth: 5);
        (check.IsActive, hoard.Opacity) = (isTaken, isTaken ? 0.3f : 1);
    }
}
