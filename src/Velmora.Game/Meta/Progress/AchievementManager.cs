/*
 * Lists the achievements, each as a row that shows whether it is held. The constructor builds the
 * rows, so what is held is settled there; OnCreated unfolds them and clears the hint of something
 * new. Leaving folds them again.
 */
namespace Velmora.Game;

/// <summary>The screen that lists every achievement.</summary>
public sealed class AchievementManager : MenuScreen
{
    private const float ListHeight = 1760;
    private const float UnfoldTime = 0.2f;

    private readonly Column list = new(18);

    public AchievementManager()
    {
        var page = AddPage(Local.GetMenuText(MenuText.Achievement), SceneHelper.SCENE_MainMenu);
        page.Add(new ScrollView(1060, ListHeight, list), 0, Page.ContentTop - ListHeight / 2);
        foreach (var achievement in AchievementHelper.GetList())
        {
            list.Add(new AchievementRow(achievement, Game.ExploManager.Holds(achievement)));
        }
    }

    protected override float LeaveTime => 0.2f;

    protected override void OnLeaving()
    {
        foreach (var row in list.Children)
        {
            // A row may still be unfolding, since that can last 0.3 + 0.2 = 0.5 while the opening
            // fade ends at 0.3. Its tween would work against the fold.
            row.CancelTweens();
            row.ScaleYTo(0, 0.05f).Delay(Dice.Looks.Between(0, 0.1f));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.WebData.GARecord(GAType.Achievement);
        foreach (var row in list.Children)
        {
            row.Unfold(UnfoldTime, delay: Dice.Looks.Between(0.1f, 0.3f));
        }

        Game.Collection.NewAchievement = false;
        UserData.SaveCollection(Game.Collection);
    }
}
