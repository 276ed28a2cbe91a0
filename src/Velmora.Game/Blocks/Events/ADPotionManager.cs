namespace Velmora.Game;

/// <summary>Full hit points and armor, for a video.</summary>
public sealed class ADPotionManager : EventBaseBlock
{
    public ADPotionManager()
        : base(EventText.R_ADPotion, EventText.R_ADPotionDesc, Art.Glyph("heart-bottle", Palette.Blood))
    {
        Eventtype = EventType.ADPotion;
    }
}
