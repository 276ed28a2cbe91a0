namespace Velmora.Game;

/// <summary>The full ready panel: the starting blocks and their shop, the game level and the scrolls to carry.</summary>
public sealed class BattleReadyScript : ReadyPanel
{
    private readonly ReadyShop shop = new();
    private readonly ScrollSatchel? satchel;

    public BattleReadyScript()
    {
        var levels = new LevelSelector(UnlockedLevel, UnlockedLevel, showsPenalties: true);
        if (Game.DevelopVersion >= FeatureLevel.Scrolls && Game.UserInfo.BuildingList.ContainsKey(BuildingType.WorkStation))
        {
            satchel = new ScrollSatchel();
            satchel.OnCoinsSpent += shop.CheckPrices;
        }

        LayOut(satchel is null ? [shop, levels] : [shop, levels, satchel]);
        shop.OnCoinChange += () => OnCoinChange?.Invoke();
        shop.OnBlockShow += block => OnBlockShow?.Invoke(block);
        shop.OnRolling += HoldMainButtons;
    }

    /// <summary>Town coins may have been spent.</summary>
    public event Action? OnCoinChange;

    /// <summary>A starting block was pressed; it is set to the level that the hero owns it at.</summary>
    public event Action<BaseBlock>? OnBlockShow;

    protected override void OnCreated() => BtnAD.Init(_ => shop.OnAdResult());

    protected override void PackScrolls()
    {
        base.PackScrolls();
        satchel?.PackInto(Game.PlayerInfo);
    }

    /// <summary>The run cannot begin, nor the panel close, while blocks are being rolled; the buttons stay in sight, greyed.</summary>
    private void HoldMainButtons(bool isRolling)
    {
        foreach (var button in (PressButton[])[BtnStart, BtnAD, BtnClose])
        {
            button.IsHeld = isRolling;
        }
    }
}
