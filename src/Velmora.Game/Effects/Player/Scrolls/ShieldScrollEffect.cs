namespace Velmora.Game;

/// <summary>The shield of the repairing scroll.</summary>
public sealed class ShieldScrollEffect() : ArmorFlash(Art.Glyph("shield", Palette.Defense), Sfx.Shield);
