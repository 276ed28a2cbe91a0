namespace Velmora.Game;

/// <summary>Shows a finger drawing a link, over and over, until the player holds a touch of their own.</summary>
public sealed class ExampleLink : Node
{
    private const float DismissingTouchTime = 0.3f;

    private TipLineManager? tipInstance;
    private float touchTime;

    public void Repeat(Func<List<BaseBlock>> nextPath)
    {
        var tip = tipInstance = Add(new TipLineManager());
        tip.Init(nextPath());
        tip.OnTipOver += () =>
        {
            if (tip == tipInstance)
            {
                Repeat(nextPath);
            }
        };
    }

    public void Dismiss()
    {
        tipInstance?.Destroy();
        tipInstance = null;
    }

    protected override void OnTouch(Touch touch)
    {
        touchTime = touch.IsDown ? touchTime + touch.Seconds : 0;
        if (touchTime > DismissingTouchTime)
        {
            Dismiss();
        }
    }
}
