namespace Velmora.Game;

/// <summary>A scroll on the shelf, with the one button that its status calls for.</summary>
public sealed class SingleScrollScript(ScrollBase scroll, ScrollContainerManager shelf) : ScrollCard(scroll, scroll.UseCount)
{
    private Widget? action;

    /// <summary>Shows what can be done with it now, at today's price.</summary>
    public void Refresh()
    {
        action?.IsActive = false;
        action?.Destroy();
        action = AddAction(Scroll.Status switch
        {
            ScrollStatus.Discovered => Priced("Study", ScrollText.Unlock, Scroll.UnlockGoldPrice, Palette.Defense)
                .OnClick(() => shelf.Study(Scroll)),
            ScrollStatus.Hold => Priced("Craft", ScrollText.Make, Scroll.MakeGoldPrice, Palette.Gold).OnClick(() => shelf.Craft(Scroll)),
            _ when shelf.OffersCarrying => CarryButton().OnClick(() => shelf.ToggleCarry(Scroll)),
            _ => (Widget)Ui.Title(Local.GetScrollText(ScrollText.HasMake), 40, ButtonWidth, Palette.GoodText),
        });
    }

    private static PressButton Priced(string name, ScrollText caption, int price, Ramp color)
    {
        var canPay = ScrollContainerManager.CanPay(price);
        var button = new TextButton(Local.GetScrollText(caption), ButtonWidth, ButtonHeight + 20, color) { Name = name };
        (button.Label.FontSize, button.Label.LocalY) = (36, 26);
        var cost = button.Face.Add(new Row(4), 0, -18);
        cost.Add(new Image(Icons.Coins, 40));
        cost.Add(Ui.Title(price.ToString(), 34, color: canPay ? Color.White : Palette.BadText));
        button.Interactable = canPay;
        return button;
    }

    private PressButton CarryButton() => shelf.IsCarried(Scroll)
        ? new TextButton(Local.GetScrollText(ScrollText.Take), ButtonWidth, ButtonHeight, Palette.Potion, Icons.Check) { Name = "Drop" }
        : new TextButton(Local.GetScrollText(ScrollText.NoTake), ButtonWidth, ButtonHeight, Palette.Violet) { Name = "Carry" };
}
