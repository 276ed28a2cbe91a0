/*
 * Puts a ScrollContainerManager on a menu page with a purse. The constructor ties the shelf's make
 * and unlock events to the purse, so the coins shown are refreshed after either; OnCreated then
 * starts the shelf, and OnLeaving hides it.
 */
namespace Velmora.Game;

/// <summary>The work station, where scrolls are studied and crafted.</summary>
public sealed class WorkStationManager : MenuScreen
{
    private readonly ScrollContainerManager shelf;

    public WorkStationManager()
    {
        var page = AddPage(Local.GetMenuText(MenuText.WorkStation), SceneHelper.SCENE_SelectPlayer);
        var purse = AddPurse(page);
        shelf = page.Add(new ScrollContainerManager());
        shelf.OnMakeEvent += (_, _) => purse.Refresh();
        shelf.OnUnlockEvent += (_, _) => purse.Refresh();
    }

    protected override float LeaveTime => 0.2f;

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.WebData.GARecord(GAType.Workstation);
        shelf.Init(ScrollContainerManager.ShowType.Scene);
    }

    protected override void OnLeaving() => shelf.Hide();
}
