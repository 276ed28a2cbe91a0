namespace Velmora.Game;

/// <summary>A card of the shop that raises one of the hero's numbers, once.</summary>
public sealed class BoostOffer : Widget
{
    private const int Price = 50;

    private readonly Func<int> read;
    private readonly Label showText;
    private readonly PriceButton button;
    private readonly Image tick;

    public BoostOffer(string name, Picture icon, int gain, Action<int> raise, Func<int> read)
        : base(228, 216)
    {
        this.read = read;
        Add(Ui.Card(Width, Height));
        Add(new Image(icon, 84), -52, 50);
        showText = Add(Ui.Title($"+{gain}", 48, 110), 44, 50);
        tick = Add(new Image(Icons.Check, 76) { IsActive = false }, 0, -48);
        button = Add(new PriceButton(name, Price, () => Deliver(() => raise(gain))), 0, -48);
    }

    public event Action? OnBought;

    /// <summary>Once it is bought, the card shows the hero's whole number in place of the gain.</summary>
    public void ShowStat()
    {
        if (tick.IsActive)
        {
            (showText.Text, showText.Color) = ($"{read()}", Palette.GoodText);
        }
    }

    private void Deliver(Action raise)
    {
        button.Fold(true);
        tick.IsActive = true;
        raise();
        ShowStat();
        showText.Pop();
        OnBought?.Invoke();
    }
}
