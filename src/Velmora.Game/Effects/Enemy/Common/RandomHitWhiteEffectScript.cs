namespace Velmora.Game;

/// <summary>A blow with the white sparks of steel.</summary>
public sealed class RandomHitWhiteEffectScript() : BluntHit(Palette.Steel);
