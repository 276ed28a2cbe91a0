/*
 * Gives OrbEffect a single ice flight, mirroring the fire orb's start and swerves to the other
 * side.
 */
namespace Velmora.Game;

/// <summary>The frost orb strikes alone.</summary>
public sealed class WarlockIceBallAttackScript : OrbEffect
{
    public WarlockIceBallAttackScript()
        : base(Sfx.Ice, new OrbFlight(PowerType.Ice, new Vector2(-1.2f, -0.5f), [-1.6f, -0.8f, 1.4f], Scatter: 1)) =>
        WoundEffectPrefab = Template.Of<FrostHitScript>();
}
