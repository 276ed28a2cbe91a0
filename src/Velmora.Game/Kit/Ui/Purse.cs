namespace Velmora.Game;

/// <summary>The town coins, as every screen shows them.</summary>
public sealed class Purse : Counter
{
    public Purse()
        : base(Icons.Coins) => Refresh();

    /// <summary>Shows the profile's coins as they are now.</summary>
    public void Refresh() => Show(GameManager.Instance.UserInfo.Coin);

    public void Show(int coins) => Label.Text = $"{coins:D6}";
}
