namespace Velmora.Game;

/// <summary>A visual on a struck block: a splash, a flash, a stun star. It has no rule of its own.</summary>
public abstract class BaseWoundEffect : Node
{
    protected BaseWoundEffect() => Layer = Engine.Layer.Effects;

    public BaseBlock? Origin { get; private set; }

    public BaseBlock Target
    {
        get => field ?? throw new InvalidOperationException($"{Name} has no target yet.");
        private set;
    }

    /// <summary>How long to wait for the visual, for those who do.</summary>
    public float EffectTime { get; set; }

    public virtual void Init(BaseBlock? origin, BaseBlock target) => (Origin, Target) = (origin, target);

    /// <summary>Places and plays the visual.</summary>
    public abstract void Effect();

    public virtual void DestorySelf() => Destroy(TimedEffect.Lifetime);

    /// <summary>Turns the x axis the way the blow went.</summary>
    protected void TurnWithBlow() => Rotation = Origin is null ? 0 : Angles.Of(Target.Position - Origin.Position);
}
