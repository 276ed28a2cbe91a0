/*
 * Gives OrbEffect a single fire flight with three possible swerves, and leaves the whole routine
 * to it.
 */
namespace Velmora.Game;

/// <summary>The fire orb strikes alone.</summary>
public sealed class WarlockFireBallAttactScript : OrbEffect
{
    public WarlockFireBallAttactScript()
        : base(Sfx.FireHit, new OrbFlight(PowerType.Fire, new Vector2(-1.2f, 0.5f), [1.6f, 0.8f, -1.4f], Scatter: 1)) =>
        WoundEffectPrefab = Template.Of<FireWoundScript>();
}
