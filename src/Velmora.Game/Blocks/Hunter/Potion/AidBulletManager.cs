/*
 * Gives LoadOrCollect a new AidBullet at each activation, without running the base animation. The
 * thresholds in the description are read from AidBullet, the heal at the current upgrade level, so
 * the text follows that class.
 */
namespace Velmora.Game;

/// <summary>Loads a First-aid Kit, which heals a badly wounded hero.</summary>
public sealed class AidBulletManager : PotionBaseBlock
{
    public AidBulletManager()
        : base("4-8", BlockQuality.Rare, Art.Glyph("first-aid-kit", Palette.Potion)) => Attr = [BlockAttr.Reload];

    public override string GetName() => Text(HunterBlockText.P_HealthBullet);

    public override string GetDesc() =>
        Text(HunterBlockText.P_HealthBulletDesc, AidBullet.HurtPercent, AidBullet.HealPercentAt(CurrentUpgrade));

    public override int GetBasicDescValue() => 1;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => LoadOrCollect(new AidBullet(), uiCanvas);
}
