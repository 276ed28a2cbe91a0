/*
 * Hands a fresh SmokeBullet and the dodge percent to LoadOrCollect at each activation. That call
 * stands in for the base animation, which is not run here. The constructor sets Attr to mark the
 * rune as a Reload one.
 */
namespace Velmora.Game;

/// <summary>Loads a Steam Bomb, which hides the hero from an attack.</summary>
public sealed class SmokeBulletBlockManager : DefenseBaseBlock
{
    public SmokeBulletBlockManager()
        : base("3-1", BlockQuality.Rare, Art.Glyph("unlit-bomb", Palette.Defense).Badged("fluffy-cloud", Palette.Steam)) =>
        Attr = [BlockAttr.Reload];

    private int DodgePercent => ByLevel(60, 85);

    public override string GetName() => Text(HunterBlockText.D_SmokeShield);

    public override string GetDesc() => Text(HunterBlockText.D_SmokeShieldDesc, DodgePercent);

    public override int GetBasicDescValue() => 0;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) =>
        LoadOrCollect(new SmokeBullet(), uiCanvas, DodgePercent);
}
