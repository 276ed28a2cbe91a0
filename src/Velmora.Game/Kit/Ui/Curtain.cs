namespace Velmora.Game;

/// <summary>The fade from black with which a screen opens, and the fade to black with which it leaves.</summary>
public sealed class Curtain : Canvas
{
    private const float FadeTime = 0.3f;

    private readonly Image cloth;

    public Curtain()
        : base(Engine.Layer.Overlay)
    {
        cloth = Add(Ui.Scrim(darkness: 1));
        cloth.TakesHits = false;
    }

    /// <summary>Takes every click from now on, and loads the scene once the view is dark. Only the first call counts.</summary>
    public void LeaveTo(string sceneName)
    {
        if (!cloth.TakesHits)
        {
            cloth.TakesHits = true;
            cloth.CancelTweens();
            cloth.AlphaTo(1, FadeTime).OnDone(() => SceneHelper.SceneLoadAsync(sceneName));
        }
    }

    protected override void OnCreated() => cloth.AlphaTo(0, FadeTime);
}
