/*
 * Carries the run's saved perks into a battle and handles new levels. Init must come first: it
 * keeps the battle manager that ShowLvUp needs, and has each saved perk reload its effect.
 * ShowLvUp adds a popup whose closing calls the battle's LevelUpOver.
 */
namespace Velmora.Game;

/// <summary>Applies the run's perks when a battle starts, and opens the popup for each new level.</summary>
public sealed class PlayerLevelManager : Node
{
    private BattleManager? battleManager;

    /// <summary>The perks that the hero's class may take.</summary>
    public List<BaseLevelEffect> LevelEffectList => field ??= LevelManager.GetList(GameManager.Instance.PlayerInfo.Playerclass);

    public void Init(BattleManager battleManager)
    {
        this.battleManager = battleManager;
        var hero = GameManager.Instance.PlayerInfo;
        foreach (var record in hero.LvStatus.EffectList)
        {
            if (LevelManager.GenerateInstance(record.EffectName, hero.Playerclass) is { } perk)
            {
                perk.ReloadEffect(record, hero);
            }
            else
            {
                // A name that the class's list lacks is logged and skipped, so the remaining
                // records still load.
                Log.Error("load level skill error:" + LogText.Plain(record.EffectName));
            }
        }
    }

    public void ShowLvUp(int lv)
    {
        var battle = battleManager ?? throw new InvalidOperationException("No battle has started.");
        var popup = new LevelUpScript(lv, LevelEffectList, battle);
        popup.OnClose += _ => battle.LevelUpOver();
        Scene.Add(popup);
        // Reported as the popup opens, without waiting for a choice.
        if (lv == LevelManager.MaxLevel)
        {
            GameManager.Instance.ExploManager.Exploration(ExplorationType.Earn_FullClassLevel, 1);
        }
    }
}
