/*
 * Sets numbers, effect and sounds only; how it moves, checks its range and attacks comes unchanged
 * from EnemyBaseBlock.
 */
namespace Velmora.Game;

/// <summary>Thick-skinned, with a fist like a boulder.</summary>
public sealed class RockGolemManager : EnemyBaseBlock
{
    public RockGolemManager()
        : base(EnemyText.E_RockGolem, Art.Glyph("rock-golem", Palette.Stone))
    {
        Stats = new(Damage: (20, 24), Hp: (50, 59), Shield: 50, ActionPoint: 2, AttackRange: 1);
        AttackEffect = Template.Of<StoneFistEffectScript>();
        StepClip = Sfx.StoneSlide;
        DeadClip = Sfx.Stone;
    }
}
