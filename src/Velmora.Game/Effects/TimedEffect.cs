namespace Velmora.Game;

/// <summary>
/// What attack effects and sub-effects share: two blocks, three times and a hit visual. A kind's constructor gives the times
/// and adds the parts; each use is a fresh copy of the template.
/// </summary>
public abstract class TimedEffect : Node
{
    /// <summary>How long a copy outlives <see cref="DestorySelf"/>. All its work must fit in that.</summary>
    public const float Lifetime = 5;

    protected TimedEffect() => Layer = Engine.Layer.Effects;

    /// <summary>The block that acts.</summary>
    public BaseBlock Origin
    {
        get => field ?? throw new InvalidOperationException($"{Name} has no origin yet.");
        protected set;
    }

    /// <summary>The block that is acted on.</summary>
    public BaseBlock Target
    {
        get => field ?? throw new InvalidOperationException($"{Name} has no target yet.");
        protected set;
    }

    /// <summary>The board's own list, not a copy.</summary>
    public List<BaseBlock> Blocks { get; protected set; } = [];

    /// <summary>The wind-up.</summary>
    public float PrepareTime { get; set; }

    /// <summary>The flight or the swing; the hit lands as it ends.</summary>
    public float EffectTime { get; set; }

    /// <summary>The pause after the hit.</summary>
    public float AfterTime { get; set; }

    public float TotalTime => PrepareTime + EffectTime + AfterTime;

    /// <summary>Between two runes of one quality in a link, the effect of higher priority is shown.</summary>
    public float Priority { get; set; }

    /// <summary>A number whose meaning each kind defines, often several packed in its digits. Set after <c>Init</c>.</summary>
    public int Param { get; set; }

    /// <summary>The template of the hit visual that <see cref="RunWound()"/> shows.</summary>
    public BaseWoundEffect? WoundEffectPrefab { get; set; }

    /// <summary>The hit visual shown last.</summary>
    protected BaseWoundEffect? WoundEffect { get; private set; }

    protected AudioSource Audio => field ??= Add(new AudioSource());

    public virtual void DestorySelf() => Destroy(Lifetime);

    /// <summary>
    /// Places, aims and hides the kind's parts. It is the last step of <c>Init</c>, so <see cref="Param"/> is not set yet.
    /// </summary>
    protected virtual void Place() { }

    protected void RunWound() => RunWound(Target);

    protected void RunWound(BaseBlock struck) => WoundEffect = WoundEffectPrefab?.ShowOn(Origin, struck) ?? WoundEffect;

    protected void PlaySound(SoundClip? clip, float volume = 1) => AudioHelper.PlayOneShot(Audio, clip, volume);

    /// <summary>Stands on <paramref name="block"/>, with the x axis pointing the way from the origin to the target.</summary>
    protected void StandOn(BaseBlock block)
    {
        Position = block.Position;
        Rotation = Angles.Of(Target.Position - Origin.Position);
    }
}
