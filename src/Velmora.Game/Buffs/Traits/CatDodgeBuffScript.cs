namespace Velmora.Game;

/// <summary>The cat dodges from afar and answers a dodge.</summary>
public sealed class CatDodgeBuffScript() : MarkerBuff(Art.Icon("cat", Palette.Magic), BuffText.Cat_Dodge);
