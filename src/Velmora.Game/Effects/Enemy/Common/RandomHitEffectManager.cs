namespace Velmora.Game;

/// <summary>A blow with red sparks.</summary>
public sealed class RandomHitEffectManager() : BluntHit(Palette.Blood);
