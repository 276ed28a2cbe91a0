namespace Velmora.Game;

/// <summary>The town coins, as every screen shows them.</summary>
public sealed class Purse : Counter
{
    public Purse()
        : base(Icons.Coins) => Refresh();

    /// <summary>Shows the coins that the player can spend now.</summary>
    public void Refresh() => Show(GameManager.Instance.UserInfo.Spendable);

    public void Show(int coins) => Label.Text = $"{coins:D6}";
}
