namespace Velmora.Game;

/// <summary>The wolf is angry.</summary>
public sealed class WolfGazeBuffScript() : MarkerBuff(Art.Icon("angry-eyes", Palette.Blood), BuffText.WolfGazeBuffDesc);
