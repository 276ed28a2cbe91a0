namespace Velmora.Game;

/// <summary>My Precious!: ends the link, and turns the normal and rare weapon runes into gold runes of their quality.</summary>
public sealed class WeaponCoinManager() : CoinBaseBlock("5-10", BlockQuality.Rare, Art.Glyph("big-diamond-ring", Palette.Gold))
{
    private const float LatestChange = 0.5f;
    private const float ChangeTime = 2.5f;

    public override string GetName() => Text(BlockText.C_CoinWeapon);

    public override string GetDesc() => Text(ByLevel(BlockText.C_CoinWeaponDesc, BlockText.C_CoinWeaponDesc1));

    public override int GetBasicDescValue() => 1;

    public override void OnInit()
    {
        base.OnInit();
        (LinkNextType, LinkFinishMove, LinkFinishMax) = (BlockType.None, true, 0);
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var weapons = BlockHelper.SearchByType(Battle_Manager.Blocks, BlockType.Attack);
        if (weapons.Count == 0)
        {
            return 0;
        }

        PlaySound(Sfx.Magic);
        foreach (var weapon in weapons.Where(weapon => weapon.Quality <= BlockQuality.Rare))
        {
            After(Dice.Rules.Between(0, LatestChange), () => Transmute(weapon, DrawCoin(weapon.Quality), Palette.Gold));
        }

        return ChangeTime;
    }

    /// <summary>One of the hero's own gold runes, if there is any of that quality.</summary>
    private static CoinBaseBlock DrawCoin(BlockQuality quality) =>
        Dice.Rules.Pick(PlayerInfo.BlocksOf(quality).Select(owned => owned.BlockPrefab).OfType<CoinBaseBlock>())
        ?? (quality == BlockQuality.Rare ? (CoinBaseBlock)Template.Of<GoldBarManager>() : Template.Of<GoldCoinManager>());
}
