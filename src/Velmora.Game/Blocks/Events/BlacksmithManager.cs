namespace Velmora.Game;

/// <summary>The anvil at which one rune can be upgraded.</summary>
public sealed class BlacksmithManager : EventBaseBlock
{
    public BlacksmithManager()
        : base(EventText.R_Blacksmith, EventText.R_BlacksmithDesc, Art.Glyph("anvil", Palette.Steel))
    {
        Eventtype = EventType.Blacksmith;
    }
}
