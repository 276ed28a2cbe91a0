namespace Velmora.Game;

/// <summary>Tells that the hero shrugged off a debuff.</summary>
public sealed class ResistWoundScript() : FloatingWord(CommonText.Resist, Palette.GoldText);
