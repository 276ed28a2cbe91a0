/*
 * Runs a golem that builds up an explosion in chargeRound. Each RunOnReady either adds a charge
 * or, if the hero is already within Reach, sets off the blast and starts again from zero. Its
 * normal turn is a separate burning punch that leaves the charge alone.
 */
namespace Velmora.Game;

/// <summary>Charges between turns. Each charge widens and strengthens its blast, which goes off once it can reach the hero.</summary>
public sealed class FireGolemManager : EnemyBaseBlock
{
    private const int MinCastRound = 3;
    private const float ChargeTime = 1;
    private const float BlastTime = 1.5f;
    private const int BurnRounds = 4;
    private const int BurnTag = 10;

    private int chargeRound;

    public FireGolemManager()
        : base(EnemyText.E_FireGolem, Art.Glyph("golem-head", Palette.Attack).Backed("fire", Palette.Fire))
    {
        Stats = new(Damage: (20, 24), Hp: (80, 99), Shield: (30, 39), ActionPoint: 2, AttackRange: 1);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        NeedStepReady = true;
        AttackEffect = Template.Of<FireFistEffectScript>();
        StepClip = Sfx.StoneSlide;
        DeadClip = Sfx.Stone;
    }

    /// <summary>
    /// Zero or less until the third charge: 2 charges give 0, 3 give 1, 4 give 2.
    /// </summary>
    private int Reach => chargeRound - MinCastRound + 1;

    public override void OnInit()
    {
        base.OnInit();
        Gain<FireGolemExploBuffScript>();
        DangerZone.Watch(this, Palette.Fire.Deep, cell => Reaches(cell) ? 0.7f : 0);
    }

    public override bool RunOnReady(out float delay)
    {
        // Reach is tested before charging, so a charge that brings the hero into range shows in
        // the danger zone first and explodes on the next call. A dead golem does neither and takes
        // no time.
        delay = Dead ? 0 : Reaches(Target.BattlePos) ? Explode() : Charge();
        return false;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        [Strike<FireFistEffectScript>().Inflicting<BurnBuffScript>(BurnRounds, BurnTag)];

    /// <summary>
    /// The danger zone and the trigger share this test, so the marked cells match what sets off the
    /// blast.
    /// </summary>
    private bool Reaches(Vector2 cell) => Reach > 0 && BlockHelper.IsNearbyWithCenter(cell, BattlePos, Reach);

    private float Charge()
    {
        chargeRound++;
        Fx.Burst(Position, Streams.Gather(Palette.Fire, 1.7f) with { Duration = 0.6f });
        Fx.Burst(Position, Streams.Flames(Palette.Fire) with { Duration = 0.7f });
        PlaySound(Sfx.Charge.Softened(0.6f));
        return ChargeTime;
    }

    private float Explode()
    {
        // Reach comes from chargeRound, so the reset has to follow the launch. The halving is in
        // whole numbers: DamageOrigin 23 at Reach 2 gives 2 * 11 = 22.
        Template.Of<FireGolemExploEffectScript>().Launch(this, Target, blast => blast.Set(Reach, Reach * (DamageOrigin / 2)));
        chargeRound = 0;
        return BlastTime;
    }
}
