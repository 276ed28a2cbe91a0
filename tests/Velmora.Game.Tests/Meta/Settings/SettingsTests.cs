/*
 * Checks what the settings screen stores, when it stores it and what the stored values do
 * elsewhere. Tests click buttons by name, then read the save through UserData and the live effect
 * from the runtime, the clock or the ladder. xUnit makes a new instance for each case, so the
 * session in the field is fresh every time and is disposed after it.
 */
namespace Velmora.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Session session = new(new SessionOptions { Launch = new LaunchSettings { Channel = GameChannel.Corvesk } });

    public void Dispose() => session.Dispose();

    [Fact]
    public void ChangesAreSavedAtOnceButTheLanguageOnLeaving()
    {
        session.Open(SceneHelper.SCENE_Settings);
        Array.ForEach(["PowerPrev", "SpeedNext", "Music", "SoundEffect", "LanguagePrev"], button => session.Click(button));

        var saved = UserData.GetConfig();
        Assert.Equal((2, 0, false, false), (saved.PowerModel, saved.GameSpeed, saved.NeedMusic, saved.NeedSoundEffect));
        // The frame rate has changed and the other choices are saved, while the saved language is
        // still English; the Japanese caption on the menu is looked for after Back.
        Assert.Equal((30, Language.English), (session.Runtime.FrameRate, saved.CurrentLanguage));

        session.Click("Back");
        Assert.Equal("スタート", Scene.Find("Start")!.Find<Label>()!.Text);
    }

    [Fact]
    public void ALanguageSwitchRedrawsThePageAtOnceAndWritesNothingTillTheScreenIsLeft()
    {
        session.Open(SceneHelper.SCENE_Settings);

        // Three steps on from English make a full circle, so the last pass also shows that the
        // page can return to its first language.
        foreach (var language in (Language[])[Language.Chinese, Language.Janpanese, Language.English])
        {
            session.Click("LanguageNext");
            // A switch may leave the replaced page among those found, marked as destroyed; exactly
            // one live page must remain.
            var page = Assert.Single(Scene.FindAll<Page>(), page => !page.IsDestroyed);
            string[] captions = [page.Heading.Text, .. page.FindAll<Label>().Select(label => label.Text)];
            Assert.Contains(MenuTexts.Table.Get(MenuText.SETTINGS, language), captions);
            Assert.Contains(MenuTexts.Table.Get(MenuText.BattleSpeed, language), captions);
            Assert.Contains(CommonTexts.Table.Get(CommonText.Music, language), captions);
            Assert.Equal(language == Language.Janpanese, session.Runtime.PreferJapanese);
            Assert.Equal(1, Session.ReachableButtons().Count(button => button.Name == "LanguageNext"));
            Assert.Equal(Language.English, UserData.GetConfig().CurrentLanguage);
        }

        // The circle ended on English, which is also what is saved. One step back makes the choice
        // Japanese, so that the write on leaving can be seen.
        session.Click("LanguagePrev");
        session.Click("Back");
        Assert.Equal(Language.Janpanese, UserData.GetConfig().CurrentLanguage);
    }

    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(1, 0.85f)]
    [InlineData(2, 1)]
    [InlineData(7, 1)]
    public void TheStoredSpeedActsOnTheBattle(int stored, float share)
    {
        UserData.SaveConfig(new ConfigModel { GameSpeed = stored });
        // The session was built before this save, so the game is initialised again to take up the
        // stored speed. A stored 7, outside the choices, plays at full speed like 2.
        session.Game.Init();

        new BattleSession(session).Play((1, 0));

        Assert.Equal(GameManager.BattleSpeed * share, Clock.Scale, precision: 4);
    }

    [Theory]
    [InlineData("Mira", "Mira")]
    [InlineData("MiSHITra", "mira")]
    [InlineData("AshSHITit", "a")]
    [InlineData("Mira\U0001F600\U0001F44D\b", "Mira\U0001F600")]
    public void ANicknameIsFilteredAndReachesTheLadder(string typed, string name)
    {
        session.Game.WebData.UploadRecord(new SingleRecordModel { GameLevel = 3, TotalRound = 40 });
        session.Open(SceneHelper.SCENE_Settings);
        session.Click("Nickname");
        // Ten backspaces clear the old name first. Filtering repeats until nothing is left to
        // remove: "AshSHITit" in lower case loses "shit" to become "ashit", then loses it again
        // and leaves "a". A name with nothing to remove keeps its capitals, and the closing
        // backspace in the last case removes a whole emoji, both UTF-16 halves.
        session.Runtime.Input.Type(new string(PointerInput.Backspace, 10) + typed);
        session.Click("Back");

        // The record was uploaded before the renaming, so the new name in the list shows that
        // existing rows are renamed too.
        session.Game.WebData.GetAllRecord();
        session.Run(0.2f);
        Assert.Equal((name, name), (UserData.GetWeb().NikeName, Assert.Single(session.Game.AllRecordList).NikeName));
    }

    [Fact]
    public void QuendoHasNoNicknameAndNoLanguage()
    {
        session.Game.CurrentGameChannel = GameChannel.Quendo;
        session.Open(SceneHelper.SCENE_Settings);

        Assert.Equal(
            "Back Music SoundEffect PowerPrev PowerNext SpeedPrev SpeedNext",
            string.Join(' ', Session.ReachableButtons().Select(button => button.Name)));
    }
}
