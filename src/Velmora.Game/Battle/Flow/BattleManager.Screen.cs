/*
 * Forwards display requests to the UI, scroll, speech and event managers, so blocks and effects
 * need no reference to them. Most calls only draw or open something and leave CurrentStep alone.
 * The event openers depend on StartEvent having prepared the step machine, and the private methods
 * at the end redraw counters from the battle's and the hero's current values.
 */
namespace Velmora.Game;

// What the rest of the game may ask of the battle screen and its dialogs.
public partial class BattleManager
{
    public Canvas UICanvas => battleUIManager.UICanvas;

    /// <summary>
    /// Only shows the health bar; no record of the boss is kept here.
    /// </summary>
    public void RegisterBoss(EnemyBaseBlock block) => ShowBossHP(block);

    public void ShowBossHP(EnemyBaseBlock block) => battleUIManager.ShowBossHP(block);

    public void ShowExtraCoin(BaseBlock coin) => battleUIManager.ShowExtraCoin(coin);

    public void ShowHealOnShield() => battleUIManager.ShowHealOnShield();

    public void ShowCleansing() => battleUIManager.ShowCleansing();

    public void ShowDamage(BaseBlock? origin, BaseBlock target, WoundResultType resultType, int damage) =>
        battleUIManager.ShowDamage(origin, target, resultType, damage);

    public void ShowShockText(string text, ForceType forceType, float xpos) => battleUIManager.ShowShockText(text, forceType, xpos);

    public void ShowResist(BaseBlock block) => battleUIManager.ShowResist(block);

    public void ShowErrorText(BaseBlock block, string message) => battleUIManager.ShowErrorText(block, message);

    public void ShowTooltip(string message) => battleUIManager.ShowTooltip(message);

    public void InitStepProgress(int total) => battleUIManager.InitStepProgress(total);

    public void setStepProgress(int current) => battleUIManager.setStepProgress(current);

    public void StartRunScrollToUI() => battleUIManager.StartRunScroll();

    /// <summary>
    /// Ends the scroll in battleScrollManager first and then on screen. FinishRunScrollToUI and
    /// CancelRunScroll reach the UI alone, so battleScrollManager does not hear of those from here.
    /// </summary>
    public void FinishRunScroll(ScrollBase scroll)
    {
        battleScrollManager.FinishScroll(scroll);
        FinishRunScrollToUI();
    }

    public void FinishRunScrollToUI() => battleUIManager.FinishRunScroll();

    public void CancelRunScroll() => battleUIManager.StopRunScroll();

    /// <returns>The seconds that the opening takes.</returns>
    public float OpenScrollList() => battleScrollManager.OpenScrollList();

    /// <returns>The seconds that the closing takes.</returns>
    public float CloseScrollList() => battleScrollManager.CloseScrollList();

    /// <summary>Shows the texts one after another over the block.</summary>
    public void Speech(string[] contents, BaseBlock block, Action allFinish, Action<string> singleFinish, float autoCloseTime) =>
        battleSpeechManager.Speech(contents, block, allFinish, singleFinish, autoCloseTime);

    /// <summary>
    /// StartEvent opens this and the other event dialogs after filling the barrier and setting
    /// Step.EventRunning. FinishEvent ignores a dialog's report in any other step, so a direct call
    /// does not lead on to the hero's walk.
    /// </summary>
    public void StartRewardEvent(BlockQuality quality) => battleEventManager.StartRewardEvent(quality);

    public void StartBonfireEvent(EventBaseBlock block) => battleEventManager.StartBonfire(block);

    public void StartUpgrade() => battleEventManager.StartUpgrade();

    public void StartWishingFountion() => battleEventManager.StartWishingFountion();

    public void StartTraningDummy() => battleEventManager.StartTrainingDummy();

    public void StartADPotion() => battleEventManager.StartADPotion();

    /// <summary>
    /// Enter calls this right after NextRound, so the round just begun is the one shown; a combo
    /// skips both.
    /// </summary>
    private void ShowRoundAndKilled() => battleUIManager.ShowRoundAndKilled(TotalRound, TotalKills);

    /// <summary>
    /// Reads the level from the hero, so LvUp must raise Lv before calling this.
    /// </summary>
    private void ShowLevel()
    {
        battleUIManager.LvUp(Hero.LvStatus.Lv);
        battleUIManager.SetExpBar(Hero.LvStatus.Lv, Hero.LvStatus.Exp);
    }
}
