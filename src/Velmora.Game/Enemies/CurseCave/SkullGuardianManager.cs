/*
 * Looks for a broken shield at the start of a free turn, rages once and then goes on with the base
 * turn; from then on isAngry adds a second strike to each attack.
 */
namespace Velmora.Game;

/// <summary>Once its armor is broken it flies into a rage, and from then on strikes twice.</summary>
public sealed class SkullGuardianManager : EnemyBaseBlock
{
    private const float RageTime = 2;

    private bool isAngry;

    public SkullGuardianManager()
        : base(EnemyText.E_SkullGuardian, Art.Glyph("skull-shield", Palette.Steel))
    {
        Stats = new(Damage: (8, 10), Hp: (40, 49), Shield: (50, 59), ActionPoint: 2, AttackRange: 1);
        Enemyquality = EnemyQuality.Elite;
        FirstGameLevel = 1;
        RewardRate = 0;
        AttackEffect = Template.Of<RandomHitWhiteEffectScript>();
        DeadClip = Sfx.Bones;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        isAngry ? [.. base.CalcEnemyAttack(currentAP), Strike<ScrathEffectScript>()] : base.CalcEnemyAttack(currentAP);

    protected override Routine Action(int index)
    {
        // Only Action asks this, so a turn in which it may not move or act passes without the
        // rage. The flag is not cleared, so a restored shield does not calm it.
        if (ShieldCurrent <= 0 && !isAngry)
        {
            isAngry = true;
            ShowObject.Look = Look.Angry;
            ShowAngryEmoji();
            PlaySound(Sfx.Angry);
            Fx.Burst(Position, Bursts.Magic(Palette.Blood));
            yield return Wait.For(RageTime);
        }

        yield return Wait.For(base.Action(index));
    }
}
