/*
 * Joins the text tables to the language set in the game's configuration. A typical getter pairs
 * one key enumeration with its table and hands both to Get, which adds CurrentLanguage and lets
 * TextTable choose the wording. Nothing is cached here, so a changed setting shows in the next
 * lookup, while strings already handed out keep their old language.
 */
namespace Velmora.Game;

/// <summary>Looks up every text the player sees, in the language of the moment. Callers fill the placeholders.</summary>
public static partial class Local
{
    /// <summary>
    /// Read afresh through GameManager on each call, so GameManager.Instance and its Config must
    /// exist before any text is looked up.
    /// </summary>
    public static Language CurrentLanguage => GameManager.Instance.Config.CurrentLanguage;

    public static Language GetLanguage() => CurrentLanguage;

    public static string GetMenuText(MenuText key) => Get(MenuTexts.Table, key);

    public static string GetCommonText(CommonText key) => Get(CommonTexts.Table, key);

    public static string GetCaptionText(CaptionText key) => Get(CaptionTexts.Table, key);

    public static string GetBuildingText(BuildingText key) => Get(BuildingTexts.Table, key);

    public static string GetStageText(StageText key) => Get(StageTexts.Table, key);

    public static string GetLevelText(LevelText key) => Get(LevelTexts.Table, key);

    public static string GetEventText(EventText key) => Get(EventTexts.Table, key);

    public static string GetTipText(TipText key) => Get(TipTexts.Table, key);

    public static string GetGameTipText(GameTipText key) => Get(GameTipTexts.Table, key);

    /// <summary>
    /// The method's name differs from its family: the keys and rows are those of PlayerSpeechText.
    /// </summary>
    public static string GetBrakkSpeechText(PlayerSpeechText key) => Get(PlayerSpeechTexts.Table, key);

    public static string GetBuffText(BuffText key) => Get(BuffTexts.Table, key);

    public static string GetEnemyText(EnemyText key) => Get(EnemyTexts.Table, key);

    public static string GetPowerText(PowerText key) => Get(PowerTexts.Table, key);

    public static string GetPlayerLevelEffectText(PlayerLevelEffectText key) => Get(PlayerLevelEffectTexts.Table, key);

    public static string GetScrollText(ScrollText key) => Get(ScrollTexts.Table, key);

    public static string GetAchievementText(AchievementText key) => Get(AchievementTexts.Table, key);

    public static string GetTeammateText(TeammateText key) => Get(TeammateTexts.Table, key);

    /// <summary>A number that names no key reads "unknown" in Chinese, and its digits in the other languages.</summary>
    public static string GetTowerText(TowerText key) =>
        CurrentLanguage == Language.Chinese && !Enum.IsDefined(key) ? CommonTexts.Table[CommonText.UnKnow].Chinese : Get(TowerTexts.Table, key);

    /// <summary>
    /// TKey ties the key to its table, so a key of another family does not compile. A key without a
    /// row comes back as its own name, such as "SignDay", rather than as an exception.
    /// </summary>
    private static string Get<TKey>(TextTable<TKey> table, TKey key) where TKey : struct, Enum => table.Get(key, CurrentLanguage);
}
