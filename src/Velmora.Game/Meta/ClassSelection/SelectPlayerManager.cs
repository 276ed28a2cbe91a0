namespace Velmora.Game;

/// <summary>The scene in which a run begins: the choice of class, its ready panel, and the ways into the town.</summary>
public sealed class SelectPlayerManager : MenuScreen
{
    private const float CardPitch = 416;
    private const float CardsY = 50;
    private const float DoorsY = -745;

    private readonly Page page;
    private readonly Purse purse;
    private ReadyPanel? panel;

    public SelectPlayerManager()
    {
        page = AddPage(Local.GetMenuText(MenuText.SelectHero), SceneHelper.SCENE_MainMenu);
        page.Heading.Parent?.LocalY = Page.LoweredHeaderY;
        AddClasses();
        AddDoors();

        // The purse stays in sight above the ready panel, whose shop spends from it.
        purse = Add(new Canvas(Engine.Layer.Dialog, order: 1)).Add(new Purse(), 385, 915);
    }

    protected override float LeaveTime => 0.3f;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A finished run comes straight here, with the battle's pace and its last jingle.
        Game.ResetGameSpeed();
        if (Scene.Find<MainBackManager>() is { IsOnMenuMusic: false } background)
        {
            background.PlayMenuMusic();
        }
    }

    private static int LevelOf(BuildingType building) => Game.UserInfo.BuildingList.GetValueOrDefault(building);

    private static bool CanBuild()
    {
        var buildings = Global.BuildingList;
        return Game.UserInfo.BuildingList.Count == 0
            || buildings.Exists(building => building.CheckEnable(buildings) && building.CheckNextLevel());
    }

    private static void BattleReady_OnBlockShow(BaseBlock block)
    {
        var slide = DialogMotion.Slide(0.1f);
        var dialog = Scene.Add(new Dialog { Entrance = slide, Exit = slide, Scrim = { Alpha = 0.7f } });
        var card = dialog.Body.Add(new BlockShowManager());
        card.Init(block);
        card.OnClose += (_, _, _) => dialog.Dismiss();
        dialog.PlayClipOneShot(Sfx.Open);
    }

    private void AddClasses()
    {
        List<(PlayerClass Class, Ramp Fill, Ramp Rim)> classes =
        [
            (PlayerClass.Brakk, Palette.EnemyTile, Palette.Attack),
            (PlayerClass.Hunter, Palette.RareTile, Palette.Defense),
        ];
        if (Game.DevelopVersion >= FeatureLevel.Warlock)
        {
            classes.Add((PlayerClass.Warlock, Palette.EventTile, Palette.Magic));
        }

        var y = CardsY + (classes.Count - 1) * CardPitch / 2;
        foreach (var (playerClass, fill, rim) in classes)
        {
            page.Add(new ClassCard(playerClass, fill, rim).OnClick(() => Select(playerClass)), 0, y);
            y -= CardPitch;
        }
    }

    private void AddDoors()
    {
        var town = new IconButton(Drawings.WoodHouse, 220, Local.GetMenuText(MenuText.Building)) { Name = "Town" };
        page.Add(town.OnClick(() => LeaveFor(SceneHelper.SCENE_Building)), -200, DoorsY);
        HintPoint.Mark(town, CanBuild());

        var isOpen = Game.DevelopVersion >= FeatureLevel.Scrolls && LevelOf(BuildingType.WorkStation) > 0;
        var caption = isOpen ? Local.GetBuildingText(BuildingText.WorkStation).ToUpperInvariant() : null;
        var station = new IconButton(Drawings.WorkStation, 220, caption) { Name = "Workstation", Interactable = isOpen };
        page.Add(station.OnClick(() => LeaveFor(SceneHelper.SCENE_Workstation)), 200, DoorsY);
    }

    private void Select(PlayerClass playerClass)
    {
        if (!Game.UserInfo.HasRunningGame)
        {
            Prepare(playerClass);
            return;
        }

        var confirm = Scene.Add(new BattleConfirmManager());
        confirm.Init(Local.GetCommonText(CommonText.Restart), Local.GetCommonText(CommonText.RestartWarning));
        confirm.OnResult += (_, isYes) =>
        {
            if (isYes)
            {
                Prepare(playerClass);
            }
        };
    }

    /// <summary>Opens the ready panel. A class that is picked again keeps its hero, with all that was bought for it.</summary>
    private void Prepare(PlayerClass playerClass)
    {
        if (panel?.CurrentPlayerClass != playerClass)
        {
            // What was bought for the other hero goes with it, unpaid.
            panel?.Destroy();
            Game.UserInfo.Pledged = 0;
            purse.Refresh();
            Game.PlayerInfo = UserData.SetNewPlayer(Game.UserInfo, playerClass);
            panel = Add(LoadReady());
            panel.OnStart += BattleReady_OnStart;
            panel.OnClose += () => ShowHeading(true);
        }

        ShowHeading(false);
        panel.SlideIn();
    }

    /// <summary>The ready panel brings a ribbon of its own, and the page's would peek out above it.</summary>
    private void ShowHeading(bool isShown) => page.Heading.Parent?.FadeTo(isShown ? 1 : 0, 0.15f);

    private ReadyPanel LoadReady()
    {
        if (LevelOf(BuildingType.WoodHouse) == 0)
        {
            return new BattleSimpleReadyScript();
        }

        var full = new BattleReadyScript();
        full.OnCoinChange += purse.Refresh;
        full.OnBlockShow += BattleReady_OnBlockShow;
        return full;
    }

    /// <summary>The run, and the coins paid for what the panel sold it, are stored as one.</summary>
    private void BattleReady_OnStart()
    {
        Game.WebData.GARecord(GAType.StartBattle);
        SaveBatch.Run(() =>
        {
            Game.UserInfo.PayPledged();
            Game.UserInfo.HasRunningGame = true;
            UserData.SaveUserInfo(Game.UserInfo);
            UserData.SavePlayerInfo(Game.PlayerInfo);
        });
        LeaveFor(SceneHelper.SCENE_LoadBattle);
    }
}
