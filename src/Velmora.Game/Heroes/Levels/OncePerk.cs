namespace Velmora.Game;

/// <summary>A perk that changes the hero once. The change is saved with the run, so it is never made again.</summary>
public abstract class OncePerk(PlayerLevelEffectText desc) : BaseLevelEffect(desc)
{
    public sealed override bool OnlyOnce => true;

    protected sealed override void FirstRunEffect(LevelEffectParam record, PlayerInfoModel hero, BattleManager battleManager) =>
        Apply(hero, battleManager);

    protected abstract void Apply(PlayerInfoModel hero, BattleManager battleManager);
}
