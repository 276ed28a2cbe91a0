namespace Velmora.Game;

/// <summary>A screen outside the battle, over the shared background. It fades in and out, and takes no click meanwhile.</summary>
public abstract class MenuScreen : Node
{
    public const float OpenTime = 0.3f;
    private const float BackgroundTime = 0.15f;

    /// <summary>How much the background is darkened behind a page, so that it does not compete with the contents.</summary>
    private const float PageShade = 0.58f;

    private readonly Image mask;

    protected MenuScreen() => mask = Add(new Canvas(Engine.Layer.Overlay, order: -1)).Add(Ui.Scrim(darkness: 1));

    protected static GameManager Game => GameManager.Instance;

    protected bool IsLeaving { get; private set; }
    protected virtual float LeaveTime => 0.25f;

    /// <summary>Adds a title and a button that leads back to <paramref name="backScene"/>.</summary>
    protected Page AddPage(string title, string backScene)
    {
        Add(new Canvas(Engine.Layer.Background)).Add(Ui.Scrim(PageShade)).TakesHits = false;
        return Add(new Page(title, () => LeaveFor(backScene)));
    }

    /// <summary>Puts the town coins in the page's corner. The title moves down to make room.</summary>
    protected static Purse AddPurse(Page page)
    {
        page.Heading.Parent?.LocalY = Page.LoweredHeaderY;
        return page.Add(new Purse(), 385, 915);
    }

    /// <summary>Runs once, as the screen begins to fade out.</summary>
    protected virtual void OnLeaving() { }

    protected void LeaveFor(string scene)
    {
        if (IsLeaving)
        {
            return;
        }

        IsLeaving = true;
        OnLeaving();
        Scene.Find<MainBackManager>()?.HideBack(LeaveTime);
        mask.CancelTweens();
        mask.IsActive = true;
        mask.AlphaTo(1, LeaveTime).OnDone(() => SceneHelper.SceneLoadAsync(scene));
    }

    protected override void OnCreated()
    {
        Scene.Find<MainBackManager>()?.ShowBack(BackgroundTime);
        mask.AlphaTo(0, OpenTime).OnDone(() => mask.IsActive = false);
    }
}
