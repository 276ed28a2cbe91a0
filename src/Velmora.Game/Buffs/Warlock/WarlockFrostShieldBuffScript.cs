namespace Velmora.Game;

/// <summary>A shield of frost that chills whoever strikes it. Its rounds are the damage that it can still absorb.</summary>
public sealed class WarlockFrostShieldBuffScript : BuffBase
{
    private const int ChillRounds = 3;

    public WarlockFrostShieldBuffScript()
        : base(BuffType.Buff, Art.Icon("ice-shield", Palette.Ice)) => NeedCountdown = false;

    /// <summary>A pool that happens to equal <see cref="BuffBase.Endless"/> is a pool like any other.</summary>
    public override void Init(int tag, List<BaseBlock> blocklist, BaseBlock target, int round)
    {
        ActiveRound = round == DefaultLength ? ActiveRound : round;
        base.Init(tag, blocklist, target, DefaultLength);
    }

    public override bool AddSame(BuffBase same) => AddLength(same);

    public override string PlayerDesc() => Text(BuffText.Warlock_FrostShieldBuff);

    public override string EnemyDesc() => "";

    protected override void Subscribe() => CarrierHero?.BeforeDirectWound += Absorb;

    protected override void Unsubscribe() => CarrierHero?.BeforeDirectWound -= Absorb;

    private void Absorb(EnemyBaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg)
    {
        Template.Of<IceDebuffScript>().GiveTo(origin, ChillRounds);
        var absorbed = Math.Min(dmg, CurrentRound);
        dmg -= absorbed;
        CurrentRound -= absorbed;
        Fx.Burst(Target.Position, Bursts.Ice);
        Target.PlaySound(CurrentRound > 0 ? Sfx.Ice : Sfx.Shatter);
        if (CurrentRound <= 0)
        {
            WaitOver();
        }
    }
}
