namespace Velmora.Game;

/// <summary>A second face for the wolf's anger, for a howl that wants its own.</summary>
public sealed class WolfEyeBuffScript() : MarkerBuff(Art.Icon("beast-eye", Palette.Gold), BuffText.WolfGazeBuffDesc);
