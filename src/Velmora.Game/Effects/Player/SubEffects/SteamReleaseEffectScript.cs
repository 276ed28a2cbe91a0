namespace Velmora.Game;

/// <summary>Two short jets of steam.</summary>
public sealed class SteamReleaseEffectScript() : SteamVent(Sfx.Steam.Softened(0.7f), reach: 1.5f, 125, -125);
