namespace Velmora.Game;

/// <summary>Sells something for town coins. It takes them and saves the profile, and never sells what cannot be paid for.</summary>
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
        Interactable = User.Coin >= price;
        Label.Color = Interactable ? Color.White : Palette.BadText;
    }

    private void Buy(Action deliver)
    {
        if (User.Coin >= price)
        {
            User.Coin -= price;
            UserData.SaveUserInfo(User);
            this.PlayClipOneShot(Sfx.Purchase);
            deliver();
        }
    }
}
