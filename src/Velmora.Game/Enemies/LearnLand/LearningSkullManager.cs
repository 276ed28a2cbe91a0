namespace Velmora.Game;

/// <summary>The tutorial's harmless skull. It heals every turn, so only a long enough link brings it down.</summary>
public sealed class LearningSkullManager : EnemyBaseBlock
{
    private const int HealPerTurn = 7;

    public LearningSkullManager()
        : base(EnemyText.E_LearningSkull, Art.Glyph("happy-skull", Palette.Bone))
    {
        Stats = new(Damage: 0, Hp: 8, Shield: 0, ActionPoint: 0, AttackRange: 1);
        DeadClip = Sfx.Bones;
    }

    public override void OnInit()
    {
        base.OnInit();
        Gain<HealingBuffScript>(HealPerTurn);
    }
}
