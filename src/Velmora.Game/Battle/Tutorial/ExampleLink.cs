namespace Velmora.Game;

/// <summary>
/// Shows a finger drawing a link, over and over, until the player holds a touch of their own. Each trace begins as the last
/// one fades, so two hints take turns, each traced again once it has faded.
/// </summary>
public sealed class ExampleLink : Node
{
    private const float DismissingTouchTime = 0.3f;

    private readonly TipLineManager?[] tips = new TipLineManager?[2];
    private readonly Action tipOver;
    private Func<List<BaseBlock>>? nextPath;
    private int current;
    private float touchTime;

    public ExampleLink() => tipOver = TipOver;

    public void Repeat(Func<List<BaseBlock>> path)
    {
        if (nextPath is not null)
        {
            Dismiss();
        }

        nextPath = path;
        ShowNext();
    }

    public void Dismiss()
    {
        // The hint being traced goes at once; the one before it, if still fading, goes once it has faded.
        nextPath = null;
        tips[current]?.Destroy();
        tips[1 - current]?.Discard();
        (tips[0], tips[1]) = (null, null);
    }

    protected override void OnTouch(Touch touch)
    {
        touchTime = touch.IsDown ? touchTime + touch.Seconds : 0;
        if (touchTime > DismissingTouchTime)
        {
            Dismiss();
        }
    }

    private void ShowNext()
    {
        if (tips[current] is null)
        {
            // Both at once, the second put away until its turn, so that the repeats allocate nothing.
            tips[current] = Add(new TipLineManager());
            tips[1 - current] = Add(new TipLineManager());
            tips[1 - current]!.PutAway();
            tips[0]!.OnTipOver += tipOver;
            tips[1]!.OnTipOver += tipOver;
        }
        else
        {
            current = 1 - current;
        }

        tips[current]!.Init(nextPath!());
    }

    private void TipOver()
    {
        if (nextPath is not null)
        {
            ShowNext();
        }
    }
}
