namespace Velmora.Game;

/// <summary>The ladder: the best won runs of all classes, or of one.</summary>
public sealed class RecordManager : MenuScreen
{
    private const int RowsShown = 8;
    private const float UnfoldTime = 0.1f;

    private readonly Page page;
    private readonly TabBar tabs;
    private readonly Column container;
    private readonly Spinner spinner;

    /// <summary>Where the list that was last asked for is kept.</summary>
    private Func<List<SinglePlayerRecordModel>> downloaded = () => [];

    public RecordManager()
    {
        page = AddPage(Local.GetMenuText(MenuText.Record), SceneHelper.SCENE_MainMenu);
        tabs = page.Add(new TabBar(338), 0, 740);
        tabs.AddTab("All", Local.GetMenuText(MenuText.AllClasses), AchievementRow.Trophy(3), LoadAllRecord);
        AddClassTab(PlayerClass.Brakk, () => Load(Service.GetBrakkRecord, () => Game.BrakkRecordList));
        AddClassTab(PlayerClass.Hunter, () => Load(Service.GetHunterRecord, () => Game.HunterRecordList));
        container = page.Add(new Column(16) { Pivot = Pivots.Top }, 0, 655);
        spinner = page.Add(new Spinner { IsActive = false });
    }

    protected override float LeaveTime => 0;

    private static WebDataManager Service => Game.WebData;

    protected override void OnCreated()
    {
        base.OnCreated();
        Service.GARecord(GAType.Rank);
        Service.OnGetAllRecordResult += ShowResult;
        Service.OnGetBrakkRecordResult += ShowResult;
        Service.OnGetHunterRecordResult += ShowResult;
        if (Game.CurrentGameChannel == GameChannel.Quendo || Game.Web.HasNamed)
        {
            LoadAllRecord();
        }
        else
        {
            SetButtons(areOn: false);
            Add(new NickNameDialog(LoadAllRecord));
        }
    }

    protected override void OnDestroyed()
    {
        Service.OnGetAllRecordResult -= ShowResult;
        Service.OnGetBrakkRecordResult -= ShowResult;
        Service.OnGetHunterRecordResult -= ShowResult;
    }

    private static void ShowDetail(SinglePlayerRecordModel record) =>
        Scene.Add(new ShowEquipedScript()).ShowOthers(record.BlocksID ?? "", record.Playerclass);

    private void AddClassTab(PlayerClass playerClass, Action load) =>
        tabs.AddTab(playerClass.ToString(), UserData.GetPlayerBlockPrefab(playerClass).BlockName, HeroPortrait.Of(playerClass), load);

    private void LoadAllRecord() => Load(Service.GetAllRecord, () => Game.AllRecordList);

    private void Load(Action download, Func<List<SinglePlayerRecordModel>> list)
    {
        container.DestroyChildren();
        SetButtons(areOn: false);
        (spinner.IsActive, downloaded) = (true, list);
        download();
    }

    private void ShowResult(WebDataManager sender, bool isSuccess, string message)
    {
        spinner.IsActive = false;
        SetButtons(areOn: true);
        if (isSuccess)
        {
            ShowRows(downloaded());
        }
    }

    private void ShowRows(List<SinglePlayerRecordModel> records)
    {
        foreach (var (index, record) in records.Take(RowsShown).Index())
        {
            container.Add(new SingleRecordScript(record, index).OnClick(() => ShowDetail(record))).Unfold(UnfoldTime, index * UnfoldTime);
        }

        if (records.Count == 0)
        {
            var notice = container.Add(Ui.Card(1040, 560, Palette.Panel, Palette.Violet));
            notice.Add(new Image(Art.Glyph("podium-winner", Palette.Gold), 340), 0, 70);
            notice.Add(Ui.Body(Local.GetMenuText(MenuText.NoRecords), 42, 940), 0, -170);
        }
    }

    private void SetButtons(bool areOn)
    {
        tabs.SetUsable(areOn);
        page.BackButton.Interactable = areOn;
    }
}
