/*
 * Checks on screen that certain captions read the same in all three languages. Each case starts a
 * session in one language, triggers the real button or effect, and compares the text shown with
 * one fixed expectation, so a translation slipping in would fail two of the three cases.
 */
namespace Velmora.Game.Tests;

public sealed class CaptionTests
{
    // The save button's refusals and its notice are the system's own words, the same for every player.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void TheSaveButtonAnswersAsWrittenInEveryLanguage(Language language)
    {
        using var battle = new BattleSession(new Session(new SessionOptions { Language = language, Launch = new() { Channel = GameChannel.Corvesk } }));
        var tips = new List<string>();
        battle.Session.Run(1);

        // The skull is an enemy, so the first save is refused. The coin then takes the same cell
        // and the second save succeeds, which uses up the only save; the third attempt shows that
        // Continue does not give it back.
        battle.Place<SkullManager>(3, 3);
        battle.Session.Click("Save");
        // The last tooltip found is the one read, as earlier ones may still be on screen.
        tips.Add(Scene.FindAll<TooltipManager>()[^1].Message);
        battle.Place<GoldCoinManager>(3, 3);
        battle.Session.Click("Save");
        tips.Add(Scene.FindAll<TooltipManager>()[^1].Message);
        battle.Continue();
        battle.Session.Run(1);
        battle.Session.Click("Save");
        tips.Add(Scene.FindAll<TooltipManager>()[^1].Message);

        Assert.Equal(["有敌人时，不够安全，无法保存", "已保存当前进度", "剩余次数为0，无法使用"], tips);
    }

    // The sign's "Max+" is the game's own word, shown as it stands in every language.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void AGainSignReadsTheSameInEveryLanguage(Language language)
    {
        using var session = new Session(new SessionOptions { Language = language });
        (BlockType Type, int Gain)[] gains = [(BlockType.Attack, 2), (BlockType.Defense, 5), (BlockType.Potion, 3), (BlockType.Coin, 4)];

        // The query is lazy, so each sign is created only when the assertion reads it. Attack and
        // coin gains show a plain plus; defence and potion gains are marked as raising a maximum.
        var signs = gains.Select(gain =>
        {
            var sign = Scene.Add(new AddAttrEffectScript());
            sign.Init(gain.Type, gain.Gain);
            return sign.FindAll<Label>().Single().Text;
        });

        Assert.Equal([" +2", "Max+5", "Max+3", " +4"], signs);
    }
}
