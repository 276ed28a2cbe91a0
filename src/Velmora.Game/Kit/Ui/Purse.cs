namespace Velmora.Game;

/// <summary>The town coins, as every screen shows them.</summary>
public sealed class Purse : Counter
{
    private Tween? count;

    public Purse()
        : base(Icons.Coins) => Refresh();

    /// <summary>The number on show, which may be on its way to another.</summary>
    public int Shown { get; private set; }

    /// <summary>Shows the coins that the player can spend now.</summary>
    public void Refresh() => Show(GameManager.Instance.UserInfo.Spendable);

    public void Show(int coins)
    {
        count?.Cancel();
        SetNumber(coins);
    }

    /// <summary>Runs the number up (or down) from the one on show to <paramref name="coins"/>.</summary>
    public Tween CountTo(int coins, float time)
    {
        count?.Cancel();
        var from = Shown;
        count = Animate(0, 1, time, share => SetNumber(from + (int)MathF.Round((coins - from) * share))).Ease(Ease.OutQuad);
        return count;
    }

    private void SetNumber(int coins)
    {
        Shown = coins;
        Label.Text = $"{coins:D6}";
    }
}
