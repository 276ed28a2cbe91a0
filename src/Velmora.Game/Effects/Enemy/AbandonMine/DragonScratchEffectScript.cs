/*
 * Supplies only the ice colours and the blood wound effect; DragonClawEffect does the rest.
 */
namespace Velmora.Game;

/// <summary>A dragon's plain claw.</summary>
public sealed class DragonScratchEffectScript : DragonClawEffect
{
    public DragonScratchEffectScript()
        : base(Palette.Ice) => WoundEffectPrefab = Template.Of<BloodExplosionScript>();
}
