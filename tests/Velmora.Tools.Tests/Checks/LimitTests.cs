/*
 * Hands faulty data built in memory to StageCheck, EffectCheck and TemplateCheck and compares the
 * faults they report with the expected texts or count. The first two tests open a Session before
 * they build their templates, scripts or art, while the tips test needs just a text table.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class LimitTests
{
    [Fact]
    public void AStageThatCouldNotBeWonIsFoundOut()
    {
        using var session = new Session();
        // Area 0 is a boss area with an ordinary foe. Area 1 is the last one, its single rate
        // stops at 90, and it sets EnemyLimit without a round limit.
        var stage = new StageStorage
        {
            StageName = StageText.CurseCave,
            Areas =
            [
                new CommonBossAreaManager { Boss = [Template.Of<SkullManager>()] },
                new CommonRandomAreaManager { Enemies = [StageParts.Foe<SkullManager>(90)], EnemyLimit = 2 },
            ],
        };

        Assert.Equal(
            [
                "CurseCave has a last area that ends",
                "CurseCave area 0 lists a foe that is no boss",
                "CurseCave area 1 needs enemy rates that rise to 100",
                "CurseCave area 1 limits its enemies, and so needs a small round limit",
            ],
            StageCheck.FaultsOf(stage));
    }

    [Fact]
    public void AnEffectThatIsTooQuickAndAMisspeltGlyphAreFoundOut()
    {
        using var session = new Session();

        Assert.Single(EffectCheck.FaultsOf(new DeadlyThrowEffectScript { EffectTime = 0, PrepareTime = 1 }));
        Assert.Contains("batle-axe is no glyph", TemplateCheck.FaultsOf(Art.Glyph("batle-axe", Palette.Attack)));
    }

    [Fact]
    public void TutorialTipsThatReadTheSameInOneLanguageAreFoundOut()
    {
        TextTable<TipText> table = new()
        {
            { TipText.TipCoin0, "Gold", "金币", "ゴールド" },
            { TipText.TipCoin1, "Coins", "金币", "コイン" },
            { TipText.TipCoin2, "Armor", "护甲", "アーマー" },
        };

        // TipCoin0 is listed twice and must not clash with itself; "Gold" and "Coins" differ in
        // English but share one Chinese text.
        Assert.Equal(
            ["the tutorial's TipCoin0 and TipCoin1 read the same in Chinese"],
            StageCheck.RepeatedTips([TipText.TipCoin0, TipText.TipCoin1, TipText.TipCoin2, TipText.TipCoin0], table));
    }
}
