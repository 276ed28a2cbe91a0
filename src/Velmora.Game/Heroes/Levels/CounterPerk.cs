namespace Velmora.Game;

/// <summary>A perk that can be taken again and again; its strengths add up in one counter of <see cref="LevelStatus"/>.</summary>
public abstract class CounterPerk(PlayerLevelEffectText desc) : BaseLevelEffect(desc)
{
    /// <summary>The strengths that an offer may have, both included.</summary>
    public abstract (int Low, int High) Tag1Range { get; }

    public sealed override bool OnlyOnce => false;

    public sealed override void GenerateTemplate() => Param.Tag1 = Dice.Rules.Between(Tag1Range.Low, Tag1Range.High);

    public sealed override void ReloadEffect(LevelEffectParam record, PlayerInfoModel hero) => SetCounter(hero.LvStatus, record.Tag1);

    protected sealed override void FirstRunEffect(LevelEffectParam record, PlayerInfoModel hero, BattleManager battleManager) =>
        ReloadEffect(record, hero);

    protected sealed override void AddSameEffect(LevelEffectParam found, PlayerInfoModel hero)
    {
        found.Tag1 += Param.Tag1;
        ReloadEffect(found, hero);
    }

    protected abstract void SetCounter(LevelStatus status, int total);
}
