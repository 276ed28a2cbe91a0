/*
 * Covers how text tables answer: by key and language, with a fallback for missing texts, and with
 * key numbers that other code can rely on. Most tests read the static tables directly. The last
 * one opens a session, because Local and TranslateText take the language from the running game's
 * config.
 */
namespace Velmora.Game.Tests;

public sealed class TextTableTests
{
    /// <summary>
    /// Built from the enum, so a language added later is tested without a change here.
    /// </summary>
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [InlineData(Language.English, "Warrior")]
    [InlineData(Language.Chinese, "寻宝Brakk符文")]
    [InlineData(Language.Janpanese, "戦士ルーン")]
    public void ACollectionIsNamedAfterItsClassInTheSameLanguage(Language language, string expected) =>
        Assert.Equal(expected, MenuTexts.Table.Get(MenuText.BrakkBlockCollection, language));

    [Fact]
    public void AKeyWithoutATextGivesItsNameOrItsDigits()
    {
        Assert.Equal("Hp", new TextTable<CommonText>().Get(CommonText.Hp, Language.Chinese));
        Assert.Equal("999", CommonTexts.Table.Get((CommonText)999, Language.English));
    }

    [Fact]
    public void TheMenusKeysKeepTheirKnownNumbers()
    {
        // Members of three enums are held as Enum so that one list can carry them all;
        // Convert.ToInt32 then reads their numbers. Inserting a member ahead of these without an
        // explicit value would shift them and fail here.
        Enum[] keys =
        [
            MenuText.START, MenuText.CONTINUE, MenuText.SavePowerMode, MenuText.MidPowerMode, MenuText.PerformancePowerMode,
            MenuText.NormalSpeed, MenuText.QuickSpeed, MenuText.HighSpeed, CommonText.Restart, CommonText.RestartWarning,
            CommonText.AttackBlock, CommonText.DefenseBlock, CommonText.CoinBlock, CommonText.PotionBlock, CommonText.StartLearn,
            CommonText.StartLearnWarning, StageText.CurseCave, StageText.ToxicLair, StageText.AbandonMine, StageText.AbyssFortress,
        ];

        Assert.Equal(
            [0, 1, 32, 33, 34, 35, 36, 37, 70, 71, 77, 78, 79, 80, 103, 104, 1, 2, 3, 5],
            keys.Select(Convert.ToInt32));
    }

    /// <summary>
    /// Level 0 maps to 100 and level 20 to 120. A gap in that range would print digits instead of a
    /// name and fail.
    /// </summary>
    [Fact]
    public void TheContentOfAGameLevelIsFoundByArithmetic() =>
        Assert.All(Enumerable.Range(0, 21), level => Assert.Equal($"Lv{level}Content", ((LevelText)(100 + level)).ToString()));

    // The tutorial tells which line was closed by comparing texts.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TutorialLinesAreDistinct(Language language) =>
        Assert.Distinct(TipTexts.Table.Select(row => row.Text.In(language)));

    /// <summary>
    /// A brace would mean a placeholder, and this description has no number to fill in.
    /// </summary>
    [Fact]
    public void TheParryThatLastsAllTurnTakesNoCount() =>
        Assert.DoesNotContain("{", BuffTexts.Table[BuffText.ObstructBuffDesc1].English);

    [Fact]
    public void EveryLookupFollowsTheLanguageOfTheMoment()
    {
        using var session = new Session(new SessionOptions { Language = Language.English });
        var template = new Label("authored");
        template.Add(new TranslateText { Localtype = LocalType.StageText, Stagetext = StageText.CurseCaveAdvance });
        Assert.Equal(("CONTINUE", "9"), (Local.GetMenuText((MenuText)1), Local.GetTowerText((TowerText)9)));

        // Changed while the session runs, after the template was built. The label spawned
        // afterwards comes out in Chinese, and the same TowerText key now gives another answer, so
        // neither text was fixed earlier.
        session.Game.Config.CurrentLanguage = Language.Chinese;

        Assert.Equal(("诅咒堡垒", "未知"), (template.Spawn().Text, Local.GetTowerText((TowerText)9)));
    }
}
