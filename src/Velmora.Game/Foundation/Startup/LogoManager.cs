/*
 * Boots the game behind a logo screen and then chooses the next scene. OnCreated does the work in
 * a fixed order: boot, services, logos, then a timed exit. On the Quendo channel the exit runs
 * through JumpStory, which may put an OpeningStory on this canvas first; on the other channel the
 * timer calls Leave directly. Both ways end in Leave, which picks the main menu or the language
 * choice. The constructor only builds widgets and reads nothing from GameManager, because booting
 * happens later.
 */
namespace Velmora.Game;

/// <summary>The first scene: it brings the game up behind the logos and leads on to the story, the languages or the menu.</summary>
public sealed class LogoManager : Canvas
{
    private const float LogoTime = 3;
    private const float FadeTime = 0.5f;

    private readonly Widget title;
    private readonly Widget publisher;

    public LogoManager()
        : base(Engine.Layer.Hud)
    {
        Add(new Image(Picture.Blank, Width, Height) { Color = Palette.Ink });
        title = Add(new Widget { Opacity = 0 });
        title.Add(Ui.Glow(Palette.Magic.Mid.WithAlpha(0.35f), 1500), 0, 220);
        title.Add(new Image(Drawings.Icon, 440), 0, 420);
        title.Add(new Image(Drawings.Logo, 940), 0, 0);
        publisher = Add(new Widget { Opacity = 0 }, 0, -640);
    }

    private static GameManager Game => GameManager.Instance;

    private static bool IsQuendo => Game.CurrentGameChannel == GameChannel.Quendo;

    /// <summary>The channel that plays the story is always in Chinese; elsewhere the language shown is the one chosen, if any.</summary>
    private static Language ShownLanguage => IsQuendo ? Language.Chinese : Game.Config.SelectedLanguage ? Local.GetLanguage() : Language.English;

    protected override void OnCreated()
    {
        VelmoraGame.Boot();
        StartServices();
        ShowLogos();
        if (IsQuendo)
        {
            JumpStory();
        }
        else
        {
            After(LogoTime, Leave);
        }
    }

    /// <summary>
    /// Runs after the boot, since it reads the channel and the debug switch from GameManager. The
    /// video service reports back through InitSuccess or InitFail, which do nothing but set ADReady
    /// and log, so the logos do not wait for it.
    /// </summary>
    private static void StartServices()
    {
        Game.WebData.Login();
        Game.WebData.UploadAllRecord();
        if (Game.DebugVersion)
        {
            Scene.Add(new OutLog());
        }

        LocalVideoService.Instance.Start(InitSuccess, InitFail);
        if (IsQuendo)
        {
            Analytics.Record(GAType.Logo);
            Game.WebData.ReadyRewardAd(null);
        }
    }

    private static void InitSuccess()
    {
        Game.ADReady = true;
        Log.Info("Developer Develop callback SDK initSuccess");
    }

    private static void InitFail(string msg)
    {
        Game.ADReady = false;
        Log.Info("Developer callback SDK initFail:" + LogText.Plain(msg));
    }

    private static void Leave()
    {
        if (IsQuendo)
        {
            Game.Config.CurrentLanguage = Language.Chinese;
            UserData.SaveConfig(Game.Config);
        }

        // Quendo is tested by itself because the branch above stores Chinese without setting
        // SelectedLanguage. On Corvesk a player who has not chosen yet goes to the language scene.
        var hasLanguage = IsQuendo || Game.Config.SelectedLanguage;
        SceneHelper.SceneLoadAsync(hasLanguage ? SceneHelper.SCENE_MainMenu : SceneHelper.SCENE_SelectLanguage);
    }

    private void JumpStory()
    {
        if (!Game.UserInfo.FirstOpenGame)
        {
            After(LogoTime, Leave);
            return;
        }

        // Saved at once, so that the story plays only once even if the game is closed during it.
        Game.UserInfo.FirstOpenGame = false;
        UserData.SaveUserInfo(Game.UserInfo);
        // Leave is handed over as the story's ending, so the scene changes only once the story is
        // finished or skipped.
        After(LogoTime, () => Add(new OpeningStory(ShownLanguage, Leave)));
    }

    private void ShowLogos()
    {
        var language = ShownLanguage;
        Runtime.Current.PreferJapanese = language == Language.Janpanese;
        title.Add(Ui.Body(MenuTexts.Table.Get(MenuText.PlayNotice, language), 32, 1000, color: Palette.DimText), 0, -880);
        publisher.Add(new Image(IsQuendo ? Art.Icon("eagle-emblem", Palette.Gold) : Art.Icon("raven", Palette.Lilac), 150), 0, 60);
        publisher.Add(Ui.Title(IsQuendo ? "PELVARON" : "CORVESK", 56, color: Palette.Text), 0, -55);
        publisher.FadeTo(1, FadeTime);
        title.FadeTo(1, FadeTime);
        // The delay makes the fade end together with the logo time: in from 0 to 0.5 s, held until
        // 2.5 s, gone at 3 s, when the story or the next scene begins. The publisher's mark has no
        // such fade and stays.
        title.FadeTo(0, FadeTime).Delay(LogoTime - FadeTime);
    }
}
