/*
 * Lists the bought levels of the chosen building and sells the next. OnCreated adds the bought
 * rows, then OfferNextLevel adds one with a live button. Its click runs Upgrade, which pays and
 * saves at once, plays the building effects, and after BuildTime marks the row as built and calls
 * OfferNextLevel again, until no level is left.
 */
namespace Velmora.Game;

/// <summary>The levels of one building: those that are bought, and the next one for sale.</summary>
public sealed class BuildingSetSceneManager : MenuScreen
{
    public const float BuildTime = 0.5f;

    private const float ShowTime = 0.15f;
    private const float IconY = 480;
    private const float ListTop = 260;
    private const float ListHeight = 1220;

    /// <summary>
    /// Falls back to the first building of the town if none was chosen.
    /// </summary>
    private readonly BuildingBase building = Game.CurrentSetBuilding ?? Global.BuildingList[0];
    private readonly Page page;
    private readonly Purse purse;
    private readonly Image icon;
    private readonly Column rows = new(14);
    private readonly ScrollView list;

    public BuildingSetSceneManager()
    {
        Add(new Canvas(Engine.Layer.Background)).Add(new Image(Drawings.Town));
        page = AddPage(building.GetName(), SceneHelper.SCENE_Building);
        purse = AddPurse(page);
        page.Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.55f), 760), 0, IconY);
        icon = page.Add(new Image(building.Icon, 400), 0, IconY);
        page.Add(Ui.Well(1070, ListHeight + 30), 0, ListTop - ListHeight / 2);
        list = page.Add(new ScrollView(1040, ListHeight, rows), 0, ListTop - ListHeight / 2);
    }

    protected override float LeaveTime => ShowTime;

    protected override void OnCreated()
    {
        base.OnCreated();
        icon.Pop();
        // At level 2 this takes levels 1 and 2. NextLevel then reads index 2 of the same list,
        // which is level 3, so no row appears twice.
        foreach (var level in building.LevelList.Take(building.Level))
        {
            AddRow(level).ShowBuilt();
        }

        OfferNextLevel();
        // Reports the level on opening too, not just after a purchase.
        ReportLevel();
    }

    private BuildingLevelRow AddRow(BuildingLevel level)
    {
        var row = rows.Add(new BuildingLevelRow(level));
        row.Unfold(ShowTime);
        return row;
    }

    private void OfferNextLevel()
    {
        if (building.NextLevel is { } next)
        {
            var row = AddRow(next);
            row.BtnBuild.OnClick(() => Upgrade(next, row));
            this.PlayClipOneShot(Sfx.Open);
        }

        // The new row has to be laid out before MaxOffset is read, or the list would scroll to the
        // old end.
        rows.Arrange();
        list.Animate(list.Offset, list.MaxOffset, 2 * ShowTime, offset => list.Offset = offset).Ease(Ease.OutQuad);
    }

    private void Upgrade(BuildingLevel level, BuildingLevelRow row)
    {
        var user = Game.UserInfo;
        // Both amounts are worked out before the coins are taken below: with 1000 coins and a
        // price of 300, the purse counts from 1000 to 700. The price was compared with the coins
        // when the row was made, which set whether its button is interactable.
        purse.Animate(user.Coin, user.Coin - level.Coin, BuildTime, coins => purse.Show((int)coins));
        user.Coin -= level.Coin;
        // The saved profile and the building in memory must agree, as the town is drawn from both.
        user.BuildingList[building.Type] = building.Level = level.Level;
        UserData.SaveUserInfo(user);
        ReportLevel();

        // Stays off until the delayed step below has finished, so the player does not leave
        // halfway through the effects. The purchase itself is already saved.
        page.BackButton.Interactable = false;
        row.ShowUpgrading();
        CoinShower.Fly(page, count: 20, spread: 0.1f, (purse.Icon.Position, icon.Position, row.Medal.Position));
        After(BuildTime, () =>
        {
            row.ShowBuilt();
            icon.Pop();
            Fx.Burst(icon.Position, Bursts.Magic(Palette.Gold)).SetScale(2.5f);
            this.PlayClipOneShot(Sfx.Build);
            OfferNextLevel();
            page.BackButton.Interactable = true;
        });
    }

    private void ReportLevel()
    {
        // Only these two buildings have a deed of their own for upgrades. The level reached is
        // passed, not a count of one.
        if (building is WoodHouse or Blacksmith)
        {
            var deed = building is WoodHouse ? ExplorationType.Earn_WoodHouseUpgrade : ExplorationType.Earn_BlacksmithUpgrade;
            Game.ExploManager.Exploration(deed, building.Level);
        }
    }
}
