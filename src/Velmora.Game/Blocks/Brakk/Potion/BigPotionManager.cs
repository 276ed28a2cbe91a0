namespace Velmora.Game;

/// <summary>Curing Potion: restores a share of the missing health, which the preview does not show.</summary>
public sealed class BigPotionManager() : PotionBaseBlock("4-2", BlockQuality.Normal, Art.Glyph("health-potion", Palette.Potion))
{
    private int Percent => ByLevel(5, 10);

    public override string GetName() => Text(BlockText.H_BigPotion);

    public override string GetDesc() => Text(BlockText.H_BigPotionDesc, Percent);

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock()
    {
        var share = (int)MathF.Round(Percent * (PlayerInfo.HpMax - PlayerInfo.CurrentHp) / 100f);
        return new() { HpRecover = GetBasicDescValue() + Math.Max(share, 1) };
    }
}
