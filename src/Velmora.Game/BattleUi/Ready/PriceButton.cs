namespace Velmora.Game;

/// <summary>
/// Sells something for the run that is being prepared. Its price is promised, and paid with the run when it starts; it never
/// sells what the coins that are not promised yet cannot pay for.
/// </summary>
public sealed class PriceButton : TextButton
{
    private readonly int price;

    public PriceButton(string name, int price, Action deliver, float width = 190)
        : base($"{price}", width, 88, Palette.HeroTile, Icons.Coins)
    {
        (Name, this.price) = (name, price);
        Clicked += () => Buy(deliver);
    }

    private static UserInfoModel User => GameManager.Instance.UserInfo;

    public void CheckPrice()
    {
        Interactable = User.Spendable >= price;
        Label.Color = Interactable ? Color.White : Palette.BadText;
    }

    private void Buy(Action deliver)
    {
        if (User.Spendable >= price)
        {
            User.Pledged += price;
            this.PlayClipOneShot(Sfx.Purchase);
            deliver();
        }
    }
}
