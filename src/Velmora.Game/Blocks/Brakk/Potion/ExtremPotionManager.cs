namespace Velmora.Game;

/// <summary>Perfect Healing Potion: plain healing, and a great deal of it.</summary>
public sealed class ExtremPotionManager()
    : PotionBaseBlock("4-9", BlockQuality.Epic, Art.Glyph("heart-bottle", Palette.Potion).Backed("angel-wings", Palette.Bone))
{
    public override string GetName() => Text(BlockText.H_ExtremPotion);

    public override int GetBasicDescValue() => ByLevel(40, 60);
}
