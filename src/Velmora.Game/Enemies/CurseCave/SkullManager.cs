namespace Velmora.Game;

/// <summary>The plain foe of the tomb: it walks up to the hero and strikes.</summary>
public sealed class SkullManager : EnemyBaseBlock
{
    public SkullManager()
        : base(EnemyText.E_Skull, Art.Glyph("broken-skull", Palette.Bone))
    {
        Stats = new(Damage: (4, 5), Hp: (6, 7), Shield: (3, 4), ActionPoint: 2, AttackRange: 1);
        AttackEffect = Template.Of<RandomHitEffectManager>();
        DeadClip = Sfx.Bones;
    }
}
