namespace Velmora.Game;

/// <summary>Bites up close, and swoops from afar on a hero who stands lower than it.</summary>
public sealed class BatManager : EnemyBaseBlock
{
    public BatManager()
        : base(EnemyText.E_Bat, Art.Glyph("evil-bat", Palette.Magic))
    {
        Stats = new(Damage: (7, 8), Hp: (20, 24), Shield: 0, ActionPoint: 2, AttackRange: 4);
        AttackEffect = Template.Of<BatBiteEffectScript>();
        StepClip = Sfx.Wings;
        DeadClip = Sfx.Screech;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        TargetDistance <= 1 ? base.CalcEnemyAttack(currentAP) : [Strike<BatChargeEffectScript>()];

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) =>
        TargetDistance <= 1 || (TargetDistance <= AttackRange && ydir < 0);
}
