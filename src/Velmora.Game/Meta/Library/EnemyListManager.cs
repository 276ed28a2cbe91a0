/*
 * Shows the enemies of each stage in a scrolling gallery. The constructor builds only the page and
 * an empty gallery; OnCreated then marks the discoveries as seen and starts LoadEnemy, which deals
 * in one stage after another. Leaving folds the cards while the screen fades.
 */
namespace Velmora.Game;

/// <summary>The bestiary: the enemies of each stage.</summary>
public sealed class EnemyListManager : MenuScreen
{
    private const float GalleryHeight = 1780;
    private const float GroupPause = 0.5f;
    private const float ButtonTime = 0.15f;

    private static readonly (StageText Stage, string Folder)[] Groups =
    [
        (StageText.CurseCave, Global.EnemyCurseCavePrefabPath),
        (StageText.ToxicLair, Global.EnemyToxicLairPrefabPath),
        (StageText.AbandonMine, Global.EnemyAbandonMinePrefabPath),
        (StageText.AbyssFortress, Global.EnemyAbyssFortressPrefabPath),
    ];

    private readonly Page page;
    private readonly Gallery gallery;

    public EnemyListManager()
    {
        page = AddPage(Local.GetMenuText(MenuText.EnemyList), SceneHelper.SCENE_Library);
        gallery = page.Add(new Gallery(GalleryHeight), 0, Page.ContentTop - GalleryHeight / 2);
    }

    /// <summary>
    /// The gallery's folds wait at most 0.1 and move for 0.05, 0.15 in all, so they end within this
    /// time.
    /// </summary>
    protected override float LeaveTime => 0.2f;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Takes the hint point off the doors that lead here. It is saved at once, so that the
        // point does not return with the next reading of the saves.
        Game.Collection.NewEnemyDiscovered = false;
        UserData.SaveCollection(Game.Collection);
        page.BackButton.Unfold(ButtonTime);
        Start(LoadEnemy());
    }

    protected override void OnLeaving()
    {
        gallery.Fold();
        page.BackButton.ScaleYTo(0, LeaveTime);
    }

    /// <summary>
    /// The debug version counts every enemy as met, in the cards and in the heading's tally alike.
    /// </summary>
    private static bool IsMet(EnemyBaseBlock enemy) =>
        Game.DebugVersion || Game.Collection.EnemyList.Contains(enemy.ID, StringComparison.Ordinal);

    private Routine LoadEnemy()
    {
        foreach (var (stage, folder) in Groups)
        {
            // A stage without enemies gets no heading from the gallery, but the pause still
            // follows it.
            var enemies = Template.LoadAll<EnemyBaseBlock>(folder);
            List<Widget> cards = [.. enemies.Select(enemy => new EnemyCard(enemy, IsMet(enemy)))];
            gallery.LoadGroup(Local.GetStageText(stage), enemies.Count(IsMet), cards);
            yield return Wait.For(GroupPause);
        }
    }
}
