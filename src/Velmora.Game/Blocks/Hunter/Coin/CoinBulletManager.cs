/*
 * Passes a new GoldenBullet to LoadOrCollect when the rune's animation plays, in place of the
 * inherited animation.
 */
namespace Velmora.Game;

/// <summary>Loads a Gold Bullet.</summary>
public sealed class CoinBulletManager : CoinBaseBlock
{
    public CoinBulletManager()
        : base("5-5", BlockQuality.Rare, BulletArt.Rune(Palette.Gold, Palette.Gold).Badged("two-coins", Palette.Gold)) =>
        Attr = [BlockAttr.Reload];

    public override string GetName() => Text(HunterBlockText.C_CoinBullet);

    public override string GetDesc() => Text(HunterBlockText.C_CoinBulletDesc);

    /// <summary>
    /// Zero makes the GetBasicDesc of RuneBlock return an empty text, so no coin number is
    /// announced.
    /// </summary>
    public override int GetBasicDescValue() => 0;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => LoadOrCollect(new GoldenBullet(), uiCanvas);
}
