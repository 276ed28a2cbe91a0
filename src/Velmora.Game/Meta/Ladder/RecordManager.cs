/*
 * Shows the best runs that the web service returns, for all classes or for the one whose tab is
 * chosen. Load clears the rows, locks the tabs and asks the service; the answer comes back through
 * an event to ShowResult, which unlocks the tabs and has ShowRows fill the column. The three
 * result delegates serve both as event handlers and as marks of which request is awaited. A player
 * who still needs a name gets the name dialog first, and the first request follows from it.
 */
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

    /// <summary>
    /// Kept in fields because the same delegate is needed three times: to subscribe, to unsubscribe
    /// and to be compared with awaited.
    /// </summary>
    private readonly WebDataManager.WebDelegate allResult;
    private readonly WebDataManager.WebDelegate brakkResult;
    private readonly WebDataManager.WebDelegate hunterResult;

    /// <summary>Where the list that was last asked for is kept.</summary>
    private Func<List<SinglePlayerRecordModel>> downloaded = () => [];

    /// <summary>The result that the screen waits for; none while it waits for nothing.</summary>
    private WebDataManager.WebDelegate? awaited;

    public RecordManager()
    {
        page = AddPage(Local.GetMenuText(MenuText.Record), SceneHelper.SCENE_MainMenu);
        tabs = page.Add(new TabBar(338), 0, 740);
        // The delegate passes itself on, so that ShowResult knows which list was answered. The
        // field is read only when the event comes, after it has been assigned.
        allResult = (_, isSuccess, _) => ShowResult(allResult!, isSuccess);
        brakkResult = (_, isSuccess, _) => ShowResult(brakkResult!, isSuccess);
        hunterResult = (_, isSuccess, _) => ShowResult(hunterResult!, isSuccess);
        tabs.AddTab("All", Local.GetMenuText(MenuText.AllClasses), AchievementRow.Trophy(3), LoadAllRecord);
        AddClassTab(PlayerClass.Brakk, () => Load(Service.GetBrakkRecord, brakkResult, () => Game.BrakkRecordList));
        AddClassTab(PlayerClass.Hunter, () => Load(Service.GetHunterRecord, hunterResult, () => Game.HunterRecordList));
        container = page.Add(new Column(16) { Pivot = Pivots.Top }, 0, 655);
        spinner = page.Add(new Spinner { IsActive = false });
    }

    protected override float LeaveTime => 0;

    private static WebDataManager Service => Game.WebData;

    protected override void OnCreated()
    {
        base.OnCreated();
        Service.GARecord(GAType.Rank);
        // The handlers are attached before anything is asked for, so that even an immediate answer
        // is heard.
        Service.OnGetAllRecordResult += allResult;
        Service.OnGetBrakkRecordResult += brakkResult;
        Service.OnGetHunterRecordResult += hunterResult;
        if (Game.CurrentGameChannel == GameChannel.Quendo || Game.Web.HasNamed)
        {
            LoadAllRecord();
        }
        else
        {
            // The tabs stay locked behind the dialog until the first answer comes in, so no list
            // is asked for before the name is registered.
            SetButtons(areOn: false);
            Add(new NickNameDialog(LoadAllRecord));
        }
    }

    protected override void OnDestroyed()
    {
        // Without this the service would go on holding the screen and calling it after it is gone.
        Service.OnGetAllRecordResult -= allResult;
        Service.OnGetBrakkRecordResult -= brakkResult;
        Service.OnGetHunterRecordResult -= hunterResult;
    }

    private static void ShowDetail(SinglePlayerRecordModel record) =>
        Scene.Add(new ShowEquipedScript()).ShowOthers(record.BlocksID ?? "", record.Playerclass);

    private void AddClassTab(PlayerClass playerClass, Action load) =>
        tabs.AddTab(playerClass.ToString(), UserData.GetPlayerBlockPrefab(playerClass).BlockName, HeroPortrait.Of(playerClass), load);

    private void LoadAllRecord() => Load(Service.GetAllRecord, allResult, () => Game.AllRecordList);

    /// <summary>
    /// The list is passed as a function, so that it is read when the answer arrives and not when
    /// the request starts.
    /// </summary>
    private void Load(Action download, WebDataManager.WebDelegate result, Func<List<SinglePlayerRecordModel>> list)
    {
        container.DestroyChildren();
        SetButtons(areOn: false);
        (spinner.IsActive, downloaded, awaited) = (true, list, result);
        // Comes last, as an answer given during the call is accepted only if awaited is already
        // set.
        download();
    }

    /// <summary>Only the answer that the screen waits for is shown; one that comes after another was asked for is dropped.</summary>
    private void ShowResult(WebDataManager.WebDelegate result, bool isSuccess)
    {
        // While nothing is awaited, awaited is null and every answer is dropped, so a repeated one
        // cannot add the rows twice.
        if (result != awaited)
        {
            return;
        }

        (awaited, spinner.IsActive) = (null, false);
        // The tabs come back after a failure too, with the column left empty, so that the player
        // can choose again.
        SetButtons(areOn: true);
        if (isSuccess)
        {
            ShowRows(downloaded());
        }
    }

    private void ShowRows(List<SinglePlayerRecordModel> records)
    {
        // The records keep the order they came in; nothing is sorted here. The index becomes the
        // place shown, and it staggers the rows by 0.1 each, from 0 to 0.7 for the eighth.
        foreach (var (index, record) in records.Take(RowsShown).Index())
        {
            container.Add(new SingleRecordScript(record, index).OnClick(() => ShowDetail(record))).Unfold(UnfoldTime, index * UnfoldTime);
        }

        // Only a successful answer with no records gets this notice.
        if (records.Count == 0)
        {
            var notice = container.Add(Ui.Card(1040, 560, Palette.Panel, Palette.Violet));
            notice.Add(new Image(Art.Glyph("podium-winner", Palette.Gold), 340), 0, 70);
            notice.Add(Ui.Body(Local.GetMenuText(MenuText.NoRecords), 42, 940), 0, -170);
        }
    }

    /// <summary>The tabs wait for the list that was asked for. The way back never waits: a slow service cannot hold the player here.</summary>
    private void SetButtons(bool areOn) => tabs.SetUsable(areOn);
}
