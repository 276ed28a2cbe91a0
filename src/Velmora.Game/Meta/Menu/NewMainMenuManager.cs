/*
 * Builds the main menu and decides where its buttons lead. OnCreated first loads the game's state,
 * then makes sure that the lasting background exists, and only then lays out the widgets, since
 * their captions and hint points depend on that state. Start goes through Play, which continues a
 * run, picks a hero or begins the tutorial. The tutorial door leads to the same JumpLearn, but
 * asks first if a run would be lost.
 */
namespace Velmora.Game;

/// <summary>The main menu. Each time it opens, the saves are read afresh.</summary>
public sealed class NewMainMenuManager : MenuScreen, ITipPlace, INoticePlace
{
    private const string ParticlesTag = "MainBackPS";
    private const float TopY = 900;
    private const float DoorsY = -720;
    private const float DoorSpacing = 262;
    private const float TitleY = 40;
    private const float DoorSize = 164;

    private readonly Canvas canvas;

    public NewMainMenuManager() => canvas = Add(new Canvas(Engine.Layer.Hud));

    /// <summary>
    /// Looked up through Game at each use, so the menu holds on to no profile from before
    /// Game.Init.
    /// </summary>
    private static UserInfoModel User => Game.UserInfo;

    /// <summary>On the parapet below the heroes, so that a tip covers none of their faces.</summary>
    public float TipY => TitleY + TitleArt.ParapetY;

    /// <summary>Under the coins, the chest and the settings.</summary>
    public float NoticeY => TopY - 210;

    protected override void OnCreated()
    {
        Game.Init();
        Game.ResetGameSpeed();
        // The base method looks the background up to fade it in, so it has to exist by then.
        // Otherwise the first opening would find none, and the backdrop would stay at its starting
        // alpha of 0.
        KeepBackground();
        base.OnCreated();
        SaveNotice.TellOfLostProfile();

        canvas.Add(new TitleArt(), 0, TitleY);
        var purse = canvas.Add(new Purse(), -380, TopY);
        // The chest is handed the purse's Refresh, so that the coins shown can follow what the
        // chest pays out.
        canvas.Add(new GameChestManager(), 270, TopY).SetAction(purse.Refresh);
        canvas.Add(new IconButton(Icons.Settings) { Name = "Settings" }.OnClick(() => LeaveFor(SceneHelper.SCENE_Settings)), 470, TopY);
        // Asks the same question as Play does first, so that the caption agrees with what the
        // click does.
        var caption = Local.GetMenuText(User.HasRunningGame ? MenuText.CONTINUE : MenuText.START);
        canvas.Add(new TextButton(caption, 600, 164) { Name = "Start" }.OnClick(Play), 0, -430);
        AddDoors();
        AddCredits();
        if (Game.CurrentGameChannel == GameChannel.Quendo)
        {
            AddDailyRewards();
        }

        if (Game.DebugVersion)
        {
            var newGame = new TextButton(Local.GetMenuText(MenuText.NewGame), 280, 84, Palette.Violet) { Name = "NewGame" };
            // Loads the scene directly and not through LeaveFor, so there is no closing fade, and
            // OnLeaving is not called.
            newGame.Clicked += () => SceneHelper.SceneLoadAsync(SceneHelper.SCENE_SelectPlayer);

            // Above the opening fade, so that it works at once.
            Add(new Canvas(Engine.Layer.Overlay)).Add(newGame, 0, TopY);
        }
    }

    private static void KeepBackground()
    {
        // The background and the embers both survive scene changes, so each is looked for before
        // it is added. Without the search, every return to the menu would add another.
        if (Scene.Find<MainBackManager>() is { } background)
        {
            background.PlayMenuMusic();
        }
        else
        {
            // Needs no call to PlayMenuMusic, because a new background starts the menu music
            // itself.
            Scene.Add(new MainBackManager());
        }

        if (Scene.FindByTag(ParticlesTag) is null)
        {
            var embers =
                Scene.Add(new Node { SceneTag = ParticlesTag, SurvivesSceneChange = true, Layer = Engine.Layer.Background, Order = 1 });
            embers.Add(new Particles(Streams.Drift(Backdrop.Menu.Accent)) { AutoPlay = true });
        }
    }

    private void AddDoors()
    {
        var news = Game.Collection;
        // The four doors are centred as a row, at -393, -131, 131 and 393. Each is 164 wide, which
        // leaves 98 between neighbours.
        var achievements = AddDoor("Achievements", MenuText.Achievement, "trophy-cup", -1.5f * DoorSpacing, DoorsY);
        HintPoint.Mark(achievements.OnClick(() => LeaveFor(SceneHelper.SCENE_Achievement)), news.NewAchievement);
        AddDoor("Ladder", MenuText.Record, "podium-winner", -0.5f * DoorSpacing, DoorsY).OnClick(() => LeaveFor(SceneHelper.SCENE_Record));
        var library = AddDoor("Library", MenuText.Library, "open-book", 0.5f * DoorSpacing, DoorsY);
        // One point stands for both of the library's doors, so either kind of discovery shows it.
        HintPoint.Mark(library.OnClick(() => LeaveFor(SceneHelper.SCENE_Library)), news.NewEnemyDiscovered || news.NewBlockDiscovered);
        AddDoor("Tutorial", MenuText.Learning, "target-dummy", 1.5f * DoorSpacing, DoorsY).OnClick(OfferTutorial);
    }

    private void AddDailyRewards()
    {
        var sign = AddDoor("Sign", MenuText.DailySign, "calendar", -430, -410);
        // The sign keeps its point until its state is Finished, the wheel as long as fewer than
        // MaxLuckyTime spins are taken.
        var maySign = SignManager.StateOn(User, Device.Now) != SignManager.Finished;
        HintPoint.Mark(sign.OnClick(() => LeaveFor(SceneHelper.SCENE_Sign)), maySign);
        var wheel = AddDoor("Lucky", MenuText.LuckyWheel, "ship-wheel", 430, -410);
        HintPoint.Mark(wheel.OnClick(() => LeaveFor(SceneHelper.SCENE_Lucky)), LuckyManager.SpinsTaken(User, Device.Now) < LuckyManager.MaxLuckyTime);
    }

    private void AddCredits()
    {
        var credits =
            canvas.Add(new PressButton(300, 80) { Name = "Credits" }.OnClick(() => LeaveFor(SceneHelper.SCENE_Thanks)), 0, -940);
        credits.Face.Add(Ui.Title(Local.GetMenuText(MenuText.About), 36, 280, Palette.DimText));
    }

    private IconButton AddDoor(string name, MenuText caption, string glyph, float x, float y)
    {
        var text = Local.GetMenuText(caption).ToUpperInvariant();
        return canvas.Add(new IconButton(Art.Icon(glyph, Palette.Gold), DoorSize, text) { Name = name }, x, y);
    }

    /// <summary>
    /// A running game goes first, even for a player who has not learned yet, so a tutorial that was
    /// broken off is continued and not begun anew.
    /// </summary>
    private void Play()
    {
        if (User.HasRunningGame)
        {
            ContinuePlay();
        }
        else if (User.HasLearned)
        {
            LeaveFor(SceneHelper.SCENE_SelectPlayer);
        }
        else
        {
            JumpLearn();
        }
    }

    private void ContinuePlay()
    {
        var hero = UserData.LoadPlayer();
        // If no hero can be loaded, the current one is kept and the player is sent to choose,
        // although the button said continue.
        Game.PlayerInfo = hero ?? Game.PlayerInfo;
        LeaveFor(hero is null ? SceneHelper.SCENE_SelectPlayer : SceneHelper.SCENE_LoadBattle);
    }

    private void OfferTutorial()
    {
        if (!User.HasRunningGame)
        {
            JumpLearn();
            return;
        }

        // Starting the tutorial replaces the running game, so it waits for a yes. Any other answer
        // leaves the run and the menu as they are.
        var question = Scene.Add(new BattleConfirmManager());
        question.Init(Local.GetCommonText(CommonText.StartLearn), Local.GetCommonText(CommonText.StartLearnWarning));
        question.OnResult += (_, abandonsRun) =>
        {
            if (abandonsRun)
            {
                JumpLearn();
            }
        };
    }

    /// <summary>
    /// Clears HasLearned even for a player who had finished the tutorial. The new run takes the
    /// place of the current hero before the battle scene is loaded.
    /// </summary>
    private void JumpLearn()
    {
        // A new run of a player who has not learned yet is the tutorial.
        User.HasLearned = false;
        Game.PlayerInfo = UserData.SetNewPlayer(User, PlayerClass.Brakk);
        LeaveFor(SceneHelper.SCENE_LoadBattle);
    }
}
