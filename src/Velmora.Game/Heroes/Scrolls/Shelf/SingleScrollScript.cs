/*
 * Draws one scroll's card and replaces its single button or label whenever RefreshStatus is
 * called. A press changes nothing here: it is raised as an event, and the shelf that listens pays,
 * sets the status and calls RefreshStatus again. Until the first such call the card has no action.
 */
namespace Velmora.Game;

/// <summary>A scroll on the shelf, with the one button that its status calls for.</summary>
public sealed class SingleScrollScript(ScrollBase scroll, bool isTakeble) : ScrollCard(scroll, scroll.UseCount)
{
    private Widget? action;

    public delegate void StatusChangeDelegate(SingleScrollScript sender, ScrollBase scroll);

    public event StatusChangeDelegate? OnUnlockEvent;
    public event StatusChangeDelegate? OnMakeEvent;

    /// <summary>The button of a scroll that is carried was pressed.</summary>
    public event StatusChangeDelegate? OnTakeEvent;

    /// <summary>The button of a scroll that is not carried yet was pressed.</summary>
    public event StatusChangeDelegate? OnNoTakeEvent;

    /// <summary>Shows what can be done with it now, at today's price.</summary>
    public void RefreshStatus(List<string> takeList)
    {
        action?.IsActive = false;
        action?.Destroy();
        // The order of the cases matters. Studying and crafting come first, so they are offered in
        // the dialog as well. Any other status gives a plain label on the page; in the dialog it
        // gives Drop if the id is in the list, else Carry.
        action = AddAction<Widget>(Scroll.Status switch
        {
            ScrollStatus.Discovered => Priced("Study", ScrollText.Unlock, Scroll.UnlockGoldPrice, Palette.Defense)
                .OnClick(() => OnUnlockEvent?.Invoke(this, Scroll)),
            ScrollStatus.Hold => Priced("Craft", ScrollText.Make, Scroll.MakeGoldPrice, Palette.Gold)
                .OnClick(() => OnMakeEvent?.Invoke(this, Scroll)),
            _ when !isTakeble => Ui.Title(Local.GetScrollText(ScrollText.HasMake), 40, ButtonWidth, Palette.GoodText),
            _ when takeList.Contains(Scroll.ScrollID) => Plain("Drop", ScrollText.Take, Palette.Potion, Icons.Check)
                .OnClick(() => OnTakeEvent?.Invoke(this, Scroll)),
            _ => Plain("Carry", ScrollText.NoTake, Palette.Violet).OnClick(() => OnNoTakeEvent?.Invoke(this, Scroll)),
        });
    }

    /// <summary>
    /// A label or a missing action is no Button, so the call then does nothing. The setting is lost
    /// at the next RefreshStatus, which builds a new button.
    /// </summary>
    public void SetButtonEnable(bool enable) => (action as Button)?.Enabled = enable;

    private static PressButton Priced(string name, ScrollText caption, int price, Ramp color)
    {
        // Read once, as the button is built, so a change of coins shows only after another
        // RefreshStatus.
        var canPay = ScrollContainerManager.CanPay(price);
        // The extra 20 of height and the raised caption make room for the row with the price below
        // it.
        var button = new TextButton(Local.GetScrollText(caption), ButtonWidth, ButtonHeight + 20, color) { Name = name };
        (button.Label.FontSize, button.Label.LocalY) = (36, 26);
        var cost = button.Face.Add(new Row(4), 0, -18);
        cost.Add(new Image(Icons.Coins, 40));
        cost.Add(Ui.Title(price.ToString(), 34, color: canPay ? Color.White : Palette.BadText));
        button.Interactable = canPay;
        return button;
    }

    private static TextButton Plain(string name, ScrollText caption, Ramp color, Picture? icon = null) =>
        new(Local.GetScrollText(caption), ButtonWidth, ButtonHeight, color, icon) { Name = name };
}
