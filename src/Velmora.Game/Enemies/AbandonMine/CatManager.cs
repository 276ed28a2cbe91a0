/*
 * Runs an elite enemy whose counter-strike is a single stored charge. DirectWound may turn a
 * distant hit into a dodge and loads hasDodge on any dodge; AfterDirectWound then spends the
 * charge if the attacker can be struck. On its own turn it claws once per action point, with the
 * same height bonus as the counter.
 */
namespace Velmora.Game;

/// <summary>Dodges blows from afar, answers a dodge with its claws, and strikes hardest from above.</summary>
public sealed class CatManager : CounterStriker
{
    private const int DodgePercentPerCell = 4;
    private const float PounceFactor = 1.5f;

    /// <summary>
    /// The charge starts loaded, so the first attack that can be answered is answered even without
    /// a dodge.
    /// </summary>
    private static readonly Ramp Fur = new(0xe0ccff, 0x8f74d0, 0x4a3688);

    /// <summary>A counter-strike is ready.</summary>
    private bool hasDodge = true;

    public CatManager()
        : base(EnemyText.E_Cat, Art.Glyph("saber-toothed-cat-head", Fur))
    {
        Stats = new(Damage: (18, 21), Hp: (200, 299), Shield: 0, ActionPoint: 3, AttackRange: 1);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        AttackEffect = Template.Of<CatClawEffectScript>();
        DeadClip = Sfx.Snarl;
    }

    /// <summary>
    /// The cast cuts off the fraction: 21 * 1.5 = 31.5 becomes 31.
    /// </summary>
    private int ClawDamage => Target.BattlePosY < BattlePosY ? (int)(Damage * PounceFactor) : Damage;

    public override void OnInit()
    {
        base.OnInit();
        Gain<CatClawBuffScript>();
        Gain<CatDodgeBuffScript>();
    }

    public override DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        // From 3 cells away the roll must come out under 4 * 3 = 12. A close attacker fails the
        // first test, so no die is rolled.
        var slipsAway = !BlockHelper.IsClose(this, origin)
            && Dice.Rules.Between(0, 100) < DodgePercentPerCell * BlockHelper.ManhattanDistance(BattlePos, origin.BattlePos);
        // The |= keeps a charge that an earlier dodge left unspent when this hit lands.
        hasDodge |= slipsAway || resultType == WoundResultType.Dodge;
        return slipsAway
            ? base.DirectWound(origin, false, WoundResultType.Dodge, 0, 0, 0)
            : base.DirectWound(origin, acceptEffect, resultType, dmg, shieldDmg, healthDmg);
    }

    public override float AfterDirectWound(int wound, BaseBlock attackSource)
    {
        // When the attacker is out of reach the charge is kept for a later hit.
        if (!hasDodge || !CanStrikeBack(attackSource))
        {
            return 0;
        }

        hasDodge = false;
        return StrikeBack(Template.Of<CatClawEffectScript>(), ClawDamage);
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        [.. Enumerable.Range(0, currentAP).Select(_ => Strike<CatClawEffectScript>(ClawDamage))];
}
