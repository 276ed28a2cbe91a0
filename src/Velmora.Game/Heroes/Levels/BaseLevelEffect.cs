namespace Velmora.Game;

/// <summary>A perk that a new level may offer. Its class name is its id in the save file.</summary>
public abstract class BaseLevelEffect
{
    protected BaseLevelEffect(PlayerLevelEffectText desc) => Param = new LevelEffectParam(GetType().Name, desc);

    /// <summary>The levels at which it is offered, both included.</summary>
    public abstract (int Low, int High) ShowLevelRange { get; }

    public abstract bool OnlyOnce { get; }
    public abstract Picture Icon { get; }

    /// <summary>The offer, with the strength that was drawn for it.</summary>
    public LevelEffectParam Param { get; }

    public bool CanBeOffered(LevelStatus status) =>
        status.Lv >= ShowLevelRange.Low && status.Lv <= ShowLevelRange.High && !(OnlyOnce && FindIn(status) is not null);

    /// <summary>Prepares <see cref="Param"/> for an offer.</summary>
    public virtual void GenerateTemplate() { }

    /// <summary>Takes the perk as it was offered.</summary>
    public void Run(PlayerInfoModel hero, BattleManager battleManager)
    {
        if (FindIn(hero.LvStatus) is { } found)
        {
            AddSameEffect(found, hero);
            return;
        }

        var record = new LevelEffectParam(Param.EffectName, Param.EffectDesc) { Tag1 = Param.Tag1 };
        hero.LvStatus.EffectList.Add(record);
        FirstRunEffect(record, hero, battleManager);
    }

    /// <summary>Applies a stored record again, at the start of a battle.</summary>
    public virtual void ReloadEffect(LevelEffectParam record, PlayerInfoModel hero) { }

    protected abstract void FirstRunEffect(LevelEffectParam record, PlayerInfoModel hero, BattleManager battleManager);

    protected virtual void AddSameEffect(LevelEffectParam found, PlayerInfoModel hero) { }

    private LevelEffectParam? FindIn(LevelStatus status) => status.EffectList.Find(record => record.EffectName == Param.EffectName);
}
