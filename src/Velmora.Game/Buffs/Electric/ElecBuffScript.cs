namespace Velmora.Game;

/// <summary>
/// An electric charge: its tag is the pole and its rounds are its size. Like charges add up, opposite ones cancel and hurt,
/// and two charged fighters hit each other harder.
/// </summary>
public sealed class ElecBuffScript() : BuffBase(BuffType.Nature, PositiveIcon)
{
    /// <summary>Armor conducts: this is the factor on a target that has more of it than health.</summary>
    private const int ArmorFactor = 2;

    private static readonly Picture PositiveIcon = Terminal(Polarity.PositiveColor, "M108 56h40v52h52v40h-52v52h-40v-52H56v-40h52z");
    private static readonly Picture NegativeIcon = Terminal(Polarity.NegativeColor, "M56 106h144v44H56z");

    // Made at the first crackle, and shown again at every next one.
    private ChargeCrackle? crackle;

    public int ElectType => Tag;

    /// <summary>While this is off, the charge changes no hit.</summary>
    public bool BeforeWoundTrigger { get; set; } = true;

    /// <summary>The charge that the hero carries, if any.</summary>
    public static ElecBuffScript? OnHero => BlockHelper.GetBuffOnPlayer<ElecBuffScript>(1)?.Buff as ElecBuffScript;

    public void SetElec(int elecType)
    {
        Tag = elecType;
        RefreshIcon();
        Flash();
    }

    public override bool AddSame(BuffBase same)
    {
        if (same.GetTag() == ElectType)
        {
            CurrentRound += same.CurrentRound;
            return false;
        }

        var left = CurrentRound - same.CurrentRound;
        Discharge(Math.Min(CurrentRound, same.CurrentRound));
        CurrentRound = Math.Abs(left);
        if (left == 0)
        {
            WaitOver();
        }
        else if (left < 0)
        {
            SetElec(same.GetTag());
        }

        return false;
    }

    public override void LinkActive(BaseBlock activeSource) => Global.ElecBuff.GiveTo(activeSource, CurrentRound, ElectType);

    public override string PlayerDesc() => Text(BuffText.ElecDesc, OtherDesc());

    public override string OtherDesc() => Text(ElectType == Polarity.Negative ? BuffText.ElecNagetive : BuffText.ElecPositive);

    protected override Picture GetIcon() => ElectType == Polarity.Negative ? NegativeIcon : PositiveIcon;

    protected override void Subscribe()
    {
        CarrierHero?.BeforeDirectWound += ConductToHero;
        Enemy?.BeforeDirectWound += ConductToEnemy;
        if (IsOnFighter)
        {
            Start(Crackle());
        }
    }

    protected override void Unsubscribe()
    {
        CarrierHero?.BeforeDirectWound -= ConductToHero;
        Enemy?.BeforeDirectWound -= ConductToEnemy;
        crackle?.Destroy(ChargeCrackle.Lasts);
        crackle = null;
    }

    private static Picture Terminal(Ramp ramp, string sign) => Picture.Of(
        Art.GlyphSize, Art.GlyphSize,
        Shape.Circle(128, 128, 120).Fill(Paint.Linear(ramp.Mid, ramp.Deep)).Outline(Palette.Ink, 6),
        Shape.Path(sign).Fill(Color.White).Outline(Palette.Ink, 8));

    private void ConductToHero(EnemyBaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg) =>
        dmg *= FactorAgainst(origin.CheckBuff<ElecBuffScript>());

    private void ConductToEnemy(
        BaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg, ref int shieldDmg, ref int healthDmg)
    {
        var factor = FactorAgainst(OnHero);
        dmg *= factor;
        shieldDmg *= factor;
        healthDmg *= factor;
    }

    /// <summary>The factor on a hit at the carrier, given the other side's charge.</summary>
    private int FactorAgainst(ElecBuffScript? other) =>
        other is null || !BeforeWoundTrigger ? 1 : Conduction() * (other.ElectType == ElectType ? 1 : Global.ElecWoundRate);

    private int Conduction()
    {
        var isMostlyArmor = Enemy is { } enemy ? enemy.HpCurrent < enemy.ShieldCurrent : Hero.CurrentHp < Hero.CurrentShield;
        return isMostlyArmor ? ArmorFactor : 1;
    }

    private void Discharge(int charge)
    {
        WoundCarrier(charge * Conduction());
        Flash();
    }

    private void Flash()
    {
        var flash = Scene.Add(new LightningWoundScript { LocalPosition = Target.Position });
        flash.Init(ElectType);
        flash.Run();
    }

    private Routine Crackle()
    {
        while (true)
        {
            yield return Wait.For(Dice.Looks.Between(2, 5));
            if (IsWaitOver || !Actived)
            {
                yield break;
            }

            if (!crackle.Exists() || crackle.ElecType != ElectType)
            {
                crackle?.Destroy(ChargeCrackle.Lasts);
                crackle = Scene.Add(new ChargeCrackle(ElectType));
            }

            crackle.Crackle(Target.Position);
        }
    }
}
