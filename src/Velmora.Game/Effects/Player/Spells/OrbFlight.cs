namespace Velmora.Game;

/// <summary>One orb's way to the target, in the effect's own space, whose x axis points at the target.</summary>
/// <param name="Element">The orb that flies.</param>
/// <param name="Start">Where it draws back to.</param>
/// <param name="Swerves">How far to the side it may pass halfway; one is drawn.</param>
/// <param name="Scatter">How far it may stray from its marks.</param>
public sealed record OrbFlight(PowerType Element, Vector2 Start, float[] Swerves, float Scatter);
