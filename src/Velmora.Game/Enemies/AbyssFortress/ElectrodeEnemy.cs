namespace Velmora.Game;

/// <summary>An enemy with a lasting electric charge, whose hits charge the hero.</summary>
public abstract class ElectrodeEnemy : FortressEnemy
{
    private readonly Picture positiveLook;
    private readonly Picture negativeLook;

    /// <param name="name">The key of its name.</param>
    /// <param name="look">Its picture in the colour of a pole.</param>
    protected ElectrodeEnemy(EnemyText name, Func<Ramp, Picture> look)
        : base(name, look(Polarity.PositiveColor))
    {
        (positiveLook, negativeLook) = (Icon, look(Polarity.NegativeColor));
        StepClip = Sfx.Robot;
        DeadClip = Sfx.DeathMachine;
    }

    public int ElecType
    {
        get;
        protected set
        {
            field = value;
            Icon = value == Polarity.Negative ? negativeLook : positiveLook;
        }
    }

    /// <summary>The size of the charge that its hits hand to the hero.</summary>
    protected int HitCharge { get; init; } = 4;

    public override void OnInit()
    {
        base.OnInit();
        ElecType = ChoosePolarity();
        Gain<ElecBuffScript>(ElecType);
    }

    protected virtual int ChoosePolarity() => Polarity.Draw();

    /// <summary>A strike that is shown in the colour of a pole and charges the hero with it.</summary>
    protected BlockActiveModel Shock<T>(int elecType) where T : ElecEffect, new()
    {
        var effect = Prepare(Template.Of<T>());
        effect.SetElecType(elecType);
        return new BlockActiveModel { Damage = Damage, Effect = effect }.Inflicting<ElecBuffScript>(HitCharge, elecType);
    }
}
