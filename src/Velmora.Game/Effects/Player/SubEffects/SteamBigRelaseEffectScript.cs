namespace Velmora.Game;

/// <summary>Four long jets of steam.</summary>
public sealed class SteamBigRelaseEffectScript() : SteamVent(Sfx.Steam.Pitched(0.8f), reach: 2.4f, 100, 150, -150, -100);
