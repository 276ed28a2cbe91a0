/*
 * Builds the settings page and writes each change into the shared Config. Fill makes the rows, and
 * their callbacks store the new value and save it, some also applying it at once. Language takes
 * another path: the choice waits in a field while Redraw replaces the page, and OnLeaving commits
 * it. Both page and rows must point to the page now shown, because the unfolding and folding run
 * over them.
 */
namespace Velmora.Game;

/// <summary>
/// The settings. Each change is saved at once, but the language only as the screen is left; the page is drawn anew in a
/// newly chosen language straight away.
/// </summary>
public sealed class SettingSceneManager : MenuScreen
{
    private const float RowWidth = 1000;
    private const float TallRow = 256;
    private const float ShortRow = 150;
    private const float UnfoldTime = 0.15f;

    /// <summary>
    /// The language chooser works with positions in this array, so its names and the lookup in
    /// OnLanguageChosen must keep the same order.
    /// </summary>
    private static readonly LanguageModel[] Languages =
        Array.ConvertAll(LanguageNames.Choices, entry => new LanguageModel(entry.Language, entry.Name));

    /// <summary>
    /// The position in this array is what Config.PowerModel stores, so reordering the entries would
    /// change the meaning of saved settings. The same holds for Speeds and Config.GameSpeed.
    /// </summary>
    private static readonly MenuText[] PowerModes = [MenuText.PerformancePowerMode, MenuText.MidPowerMode, MenuText.SavePowerMode];
    private static readonly MenuText[] Speeds = [MenuText.NormalSpeed, MenuText.QuickSpeed, MenuText.HighSpeed];

    private Page page;
    private Column rows;
    /// <summary>
    /// The language picked on this screen, which may differ from the one in Config until OnLeaving
    /// runs.
    /// </summary>
    private Language language = Config.CurrentLanguage;

    public SettingSceneManager()
    {
        page = AddPage(Local.GetMenuText(MenuText.SETTINGS), SceneHelper.SCENE_MainMenu);
        rows = Fill(page);
    }

    /// <summary>
    /// Matches the time the rows take to fold in OnLeaving.
    /// </summary>
    protected override float LeaveTime => UnfoldTime;

    private static ConfigModel Config => Game.Config;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The back button is not among the rows, so it is added to the list to move with them. A
        // page built by Redraw skips this and appears unfolded.
        foreach (var row in (Node[])[.. rows.Children, page.BackButton])
        {
            row.Unfold(UnfoldTime);
        }
    }

    protected override void OnLeaving()
    {
        // Config still holds the language from before the visit, since Redraw puts it back, so
        // this compares the first choice with the last. Going from A to B and back to A saves
        // nothing.
        if (language != Config.CurrentLanguage)
        {
            Config.CurrentLanguage = language;
            UserData.SaveConfig(Config);
        }

        foreach (var row in (Node[])[.. rows.Children, page.BackButton])
        {
            row.ScaleYTo(0, UnfoldTime);
        }
    }

    private static string[] Texts(MenuText[] keys) => Array.ConvertAll(keys, Local.GetMenuText);

    private Column Fill(Page page)
    {
        AddPurse(page);
        // Sets the field as well as returning it. The constructor and Redraw assign the result
        // again, which gives the same column.
        rows = page.Add(new Column(26) { Pivot = Pivots.Top }, 0, Page.LoweredContentTop - 20);
        // On the Quendo channel neither the nickname nor the language can be changed here.
        if (Game.CurrentGameChannel != GameChannel.Quendo)
        {
            var nickname = new NicknameField(Game.Web.NikeName, 900);
            nickname.Committed += EditNickName;
            AddSetting(MenuText.SetNickName, "quill-ink", nickname);
            InitLanguage();
        }

        AddSwitch(CommonText.Music, "musical-notes", Config.NeedMusic, OnMusicChanged);
        AddSwitch(CommonText.SoundEffect, "speaker", Config.NeedSoundEffect, OnEffectChanged);
        InitPower();
        InitSpeed();
        return rows;
    }

    private static void EditNickName(string name)
    {
        // A commit with the name unchanged neither saves nor logs in again.
        if (name != Game.Web.NikeName)
        {
            Game.Web.NikeName = name;
            UserData.SaveWeb(Game.Web);
            Game.WebData.Login();
        }
    }

    private static void OnMusicChanged(bool isOn)
    {
        Config.NeedMusic = isOn;
        UserData.SaveConfig(Config);
        // Called after the new value is in Config, for music turned on and off alike. Without a
        // MainBackManager in the scene, the setting is just saved.
        Scene.Find<MainBackManager>()?.PlayMenuMusic();
    }

    private static void OnEffectChanged(bool isOn)
    {
        Config.NeedSoundEffect = isOn;
        UserData.SaveConfig(Config);
    }

    private static void OnPowerChanged(int mode)
    {
        Config.PowerModel = mode;
        // Takes no argument, so the mode is put into Config first.
        Game.SetGamePower();
        UserData.SaveConfig(Config);
    }

    private static void OnSpeedChanged(int speed)
    {
        Config.GameSpeed = speed;
        UserData.SaveConfig(Config);
    }

    private void InitLanguage()
    {
        var names = Array.ConvertAll(Languages, entry => entry.Show);
        var current = Array.FindIndex(Languages, entry => entry.LanguageType == language);
        AddSetting(MenuText.Language, "conversation", new Chooser("Language", names, current, OnLanguageChosen));
    }

    private void OnLanguageChosen(int index)
    {
        // The index refers to Languages, as the chooser was given its names in that order.
        language = Languages[index].LanguageType;
        Redraw();
    }

    /// <summary>
    /// Builds the page again in the chosen language, in place of the old one. The saved choice stays as it was until the
    /// screen is left, so that a switch made and taken back writes nothing.
    /// </summary>
    private void Redraw()
    {
        // Kept because page is overwritten below, and the old page is destroyed only once its
        // replacement stands.
        var old = page;
        var saved = Config.CurrentLanguage;
        // Texts are looked up while the page is being built, so the picked language has to be in
        // Config for that time. Fill also reads its other settings from Config, and these are
        // already up to date.
        Config.CurrentLanguage = language;
        Runtime.Current.PreferJapanese = language == Language.Janpanese;
        try
        {
            page = Add(new Page(Local.GetMenuText(MenuText.SETTINGS), () => LeaveFor(SceneHelper.SCENE_MainMenu)));
            rows = Fill(page);
        }
        finally
        {
            // Runs even if building the page throws, so that a language not yet committed cannot
            // slip into Config and be written by the next save of another setting.
            Config.CurrentLanguage = saved;
        }

        old.Destroy();
    }

    private void InitPower() =>
        AddSetting(MenuText.OptimizationMode, "battery-75", new Chooser("Power", Texts(PowerModes), Config.PowerModel, OnPowerChanged));

    private void InitSpeed() =>
        AddSetting(MenuText.BattleSpeed, "speedometer", new Chooser("Speed", Texts(Speeds), Config.GameSpeed, OnSpeedChanged));

    /// <summary>
    /// The control sits 48 below the middle of a tall row, leaving the upper part to the caption
    /// and icon that AddRow places.
    /// </summary>
    private void AddSetting(MenuText caption, string glyph, Widget control) =>
        AddRow(Local.GetMenuText(caption), glyph, TallRow).Add(control, 0, -48);

    private void AddSwitch(CommonText caption, string glyph, bool isOn, Action<bool> onChanged)
    {
        var row = AddRow(Local.GetCommonText(caption), glyph, ShortRow);
        row.Add(new Switch(isOn) { Name = caption.ToString() }, 370, 0).Changed += onChanged;
    }

    private Image AddRow(string caption, string glyph, float height)
    {
        var row = rows.Add(Ui.Card(RowWidth, height, Palette.Panel, Palette.Violet));
        // A short row has its caption in the middle, at 0. A tall one lifts it to make room for
        // the control: (256 - 150) / 2 + 10 = 63.
        var captionY = (height - ShortRow) / 2 + (height > ShortRow ? 10 : 0);
        row.Add(new Image(Art.Icon(glyph, Palette.Gold), 84), -400, captionY);
        row.Add(Ui.Title(caption, 48, 580).FlushLeft(), -330, captionY);
        return row;
    }

    private sealed record LanguageModel(Language LanguageType, string Show);
}
