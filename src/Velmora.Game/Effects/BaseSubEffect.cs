namespace Velmora.Game;

/// <summary>Something extra that rides on an attack, or that runs as the hero walks onto the rune that carries it.</summary>
public abstract class BaseSubEffect : TimedEffect
{
    protected BaseSubEffect() => ID = GetType().Name;

    public enum RunMode
    {
        /// <summary>Beside an attack; the target is the struck block.</summary>
        InCombat,

        /// <summary>As a rune is used; the target is that rune.</summary>
        Active,
    }

    /// <summary>A link runs each id once, however many of its runes carry it.</summary>
    public string ID { get; protected init; }

    /// <summary>The attack or the rune's result that this rides on.</summary>
    protected BlockActiveModel? ActiveModel { get; private set; }

    public virtual void Init(BaseBlock origin, BaseBlock target, List<BaseBlock> blocks, BlockActiveModel? activeModel)
    {
        (Origin, Target, Blocks, ActiveModel) = (origin, target, blocks, activeModel);
        Place();
    }

    /// <summary>Starts the work and returns at once.</summary>
    public abstract void Run(RunMode runMode);

    /// <summary>Tells how the hero's hit went.</summary>
    public virtual void AfterAttack(EnemyBaseBlock enemy, DirectWoundResult result) { }
}
