/*
 * Passes a new SteamBullet to LoadOrCollect in place of the base animation. The numbers in the
 * description come from SteamBullet itself, at this rune's upgrade level, so balance changes
 * belong in that class.
 */
namespace Velmora.Game;

/// <summary>Loads a Steam Bullet, which refills a low gauge.</summary>
public sealed class SteamBulletBlockManager : DefenseBaseBlock
{
    public SteamBulletBlockManager()
        : base("3-10", BlockQuality.Rare, BulletArt.Rune(Palette.Defense, Palette.Steam).Badged("steam", Palette.Steam)) =>
        Attr = [BlockAttr.Reload];

    public override string GetName() => Text(HunterBlockText.D_SteamBullet);

    public override string GetDesc() =>
        Text(HunterBlockText.D_SteamBulletDesc, SteamBullet.Limit, SteamBullet.SteamAt(CurrentUpgrade));

    public override int GetBasicDescValue() => 0;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => LoadOrCollect(new SteamBullet(), uiCanvas);
}
