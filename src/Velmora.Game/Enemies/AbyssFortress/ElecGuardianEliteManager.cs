/*
 * Fights as a marksman on top of the shield logic in ShieldedElectrode. Losing the shield starts a
 * count that RunReadyStep works off; when it is out, the base class chooses an attack and
 * CalcEnemyAttack explodes instead of shocking.
 */
namespace Velmora.Game;

/// <summary>A shielded grenadier. Once its shield is gone it hits harder and from farther away.</summary>
public sealed class ElecGuardianEliteManager : ShieldedElectrode
{
    private const int UnshieldedRange = 4;

    public ElecGuardianEliteManager()
        : base(EnemyText.E_ElecGuardianElite, pole => Art.Glyph("overlord-helm", Palette.Gold).Backed("lightning-trio", pole))
    {
        Stats = new(Damage: (15, 16), Hp: (200, 218), Shield: 0, ActionPoint: 2, AttackRange: 3);
        Enemyquality = EnemyQuality.Elite;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        [WaitExplo ? Explode(chargeRange: 2, shownSize: 2) : Shock<ElecGrenadeEffectScript>(ElecType)];

    protected override bool ChoosesPlainAttack() => Skirmishes();

    /// <summary>
    /// While the count runs, the pole is left alone.
    /// </summary>
    protected override float RunReadyStep() => CountDownExplosion() ? 0 : EvadeHeroPole();

    protected override void OnShieldBroken(ElecShieldBuffScript shield)
    {
        base.OnShieldBroken(shield);
        Gain<ElecShieldExploBuffScript>();
        // A DamageOrigin of 15 becomes 22, as the fraction is cut off, and it stays raised after
        // the explosion.
        Overload();
        AttackRange = UnshieldedRange;
    }
}
