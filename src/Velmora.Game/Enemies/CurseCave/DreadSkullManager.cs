/*
 * Sets only the stats, the picture, the attack template and the death sound; the turn and its
 * single strike come unchanged from EnemyBaseBlock.
 */
namespace Velmora.Game;

/// <summary>A tougher skull that hits harder.</summary>
public sealed class DreadSkullManager : EnemyBaseBlock
{
    public DreadSkullManager()
        : base(EnemyText.E_DreadSkull, Art.Glyph("dread-skull", Palette.Ice))
    {
        Stats = new(Damage: (7, 8), Hp: (10, 14), Shield: (10, 14), ActionPoint: 2, AttackRange: 1);
        AttackEffect = Template.Of<SoulAttackEffectManager>();
        DeadClip = Sfx.Ghost;
    }
}
