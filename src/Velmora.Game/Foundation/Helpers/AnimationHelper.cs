namespace Velmora.Game;

/// <summary>
/// Fades the alpha of one sprite or widget, from a fixed value: 1 to hide, 0 to show.
/// A fade outlives its graphic, so that whoever waits for its end is always called.
/// </summary>
public static class AnimationHelper
{
    public static void Hide(Graphic? graphic) => graphic?.Alpha = 0;

    public static void Show(Graphic? graphic) => graphic?.Alpha = 1;

    public static void Hide(Graphic? graphic, float time, float delay, Action? onComplete) => Hide(graphic, time, delay, 0, onComplete);

    public static void Hide(Graphic? graphic, float time, float delay = 0, float alpha = 0, Action? onComplete = null) =>
        ChangeAlpha(graphic, time, delay, 1, alpha, onComplete);

    public static void Show(Graphic? graphic, float time, float delay = 0, float alpha = 1, Action? onComplete = null) =>
        ChangeAlpha(graphic, time, delay, 0, alpha, onComplete);

    public static void ChangeAlpha(
        Graphic? graphic, float time, float delay, float startAlpha, float targetAlpha, Action? onComplete = null)
    {
        if (graphic.Exists())
        {
            Tween.Value(startAlpha, targetAlpha, time, alpha => graphic.Alpha = alpha).Delay(delay).OnDone(onComplete);
        }
    }
}
