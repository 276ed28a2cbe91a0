namespace Velmora.Game;

/// <summary>The breastplate of the reforging scroll.</summary>
public sealed class FullArmorScrollEffectScript() : ArmorFlash(Art.Glyph("breastplate", Palette.Defense), Sfx.Anvil);
