/*
 * Once the shared claw landing has run, sets off the burn buff through PlayerInfo, but only when
 * the target block is the player.
 */
namespace Velmora.Game;

/// <summary>A flaming claw that sets off the hero's burn.</summary>
public sealed class FireDragonScratchEffectScript : DragonClawEffect
{
    public FireDragonScratchEffectScript()
        : base(Palette.Fire) => WoundEffectPrefab = Template.Of<FireWoundScript>();

    protected override void Land()
    {
        base.Land();
        if (Target.MainType == BlockType.Player)
        {
            GameManager.Instance.PlayerInfo.ExplosionBuff<BurnBuffScript>();
        }
    }
}
