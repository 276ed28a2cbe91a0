/*
 * Lays out the buildings of Global.BuildingList over the town picture and leads to the screen of
 * the one clicked. The constructor decides for each whether its plot is locked, with a text from
 * NeedsOf, or clickable. A click goes through SelectBuilding, which passes the building on in
 * Game.CurrentSetBuilding.
 */
namespace Velmora.Game;

/// <summary>The town, with each building on its plot.</summary>
public sealed class BuildingMenuManager : MenuScreen
{
    private const float ShowTime = 0.3f;

    private readonly List<TownPlot> plots = [];

    public BuildingMenuManager()
    {
        var page = AddPage(Local.GetMenuText(MenuText.Building), SceneHelper.SCENE_SelectPlayer);
        AddPurse(page);
        Add(new Canvas(Engine.Layer.Background)).Add(new Image(Drawings.Town));
        var town = Global.BuildingList;
        // Pairs by position and stops at the shorter list, so the places must be in the order of
        // the buildings.
        foreach (var (building, place) in town.Zip(Drawings.TownPlots))
        {
            // A building that is neither saved nor open to be built cannot be chosen: its plot says what opens it.
            if (!Game.UserInfo.BuildingList.ContainsKey(building.Type) && !building.CheckEnable(town))
            {
                plots.Add(page.Add(new TownPlot(building, NeedsOf(building, town)), place.X, place.Y));
                continue;
            }

            plots.Add(page.Add(new TownPlot(building).OnClick(() => SelectBuilding(building)), place.X, place.Y));
        }
    }

    protected override float LeaveTime => ShowTime;

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.WebData.GARecord(GAType.Building);
        this.PlayClipOneShot(Sfx.Open);
        plots.ForEach(plot => plot.Unfold(ShowTime));
    }

    protected override void OnLeaving() => this.PlayClipOneShot(Sfx.Door);

    private static string NeedsOf(BuildingBase building, IEnumerable<BuildingBase> town)
    {
        // The value is there because the constructor asks only after CheckEnable has failed, which
        // takes a requirement. For the Blacksmith it is the WoodHouse at level 1.
        var (type, level) = building.Requirement!.Value;
        return string.Format(Local.GetCaptionText(CaptionText.BuildingNeeds), town.First(other => other.Type == type).GetName(), level);
    }

    private void SelectBuilding(BuildingBase building)
    {
        // Set before leaving, since BuildingSetSceneManager reads it as it is constructed.
        Game.CurrentSetBuilding = building;
        LeaveFor(SceneHelper.SCENE_BuildingSet);
    }
}
