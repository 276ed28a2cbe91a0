/*
 * Runs the bud's fight up to its opening. OnInit makes it unkillable, so heavy damage leads to
 * IsCloseToDead, and its next attack is then the opening effect. Until then it fires its cannon,
 * apart from a single fog once its health is down to half.
 */
namespace Velmora.Game;

/// <summary>A bud that cannot die: cut down, it opens into one of the two rafflesias.</summary>
public sealed class RafflesiaSeedManager : RootedPlant
{
    private const float SproutTime = 1;
    private const float FogHealthShare = 0.5f;
    private const int CannonFactor = 2;
    private const int VenomRounds = 3;

    private static readonly ParticleStyle[] Sprouting =
    [
        Streams.Smoke(Palette.Poison) with { Rate = 16, Area = new(1.2f), Duration = 2 },
        Streams.Gather(LairArt.Petal) with { Duration = SproutTime },
    ];

    private bool hasFog;

    public RafflesiaSeedManager()
        : base(EnemyText.E_RafflesiaSeed, Art.Glyph("evil-bud", LairArt.Petal))
    {
        Stats = new(Damage: (5, 7), Hp: (70, 84), Shield: 0, ActionPoint: 1, AttackRange: 8);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        HoldsStill = true;
        ShowClip = Sfx.Slime;
    }

    public override void OnInit()
    {
        base.OnInit();
        CanNotDie = true;
    }

    public override float Show(float delay)
    {
        Fx.Burst(Position, Sprouting);
        PlaySound(Sfx.Fog);
        return base.Show(delay + SproutTime);
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        // This must be tested first: a bud brought low in one blow also meets the fog condition,
        // and would otherwise spend a turn on fog before opening.
        if (IsCloseToDead)
        {
            return [Strike<RafflesiaSeedOpenEffectScript>(0)];
        }

        if (IsDownTo(FogHealthShare) && !hasFog)
        {
            hasFog = true;
            return [Strike<BigPoisonFogEffectScript>()];
        }

        // A Damage of 6 makes a shot of 12, with three rounds of poison.
        return [Strike<PlantCannonEffectScript>(CannonFactor * Damage).Inflicting<BeePoisonBuffScript>(VenomRounds)];
    }
}
