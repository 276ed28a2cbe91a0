namespace Velmora.Game;

/// <summary>The banner that announces an achievement or a new scroll.</summary>
public sealed class ExplorationInfoManager() : Canvas(Engine.Layer.Overlay)
{
    private const float FadeTime = 0.2f;
    private const float StayTime = 2;
    // Along the top edge, clear of what a screen puts in its middle: the medal of a first clear, for one.
    private const float TopY = 830;
    private const float Spacing = 200;
    private const float TextX = -320;
    private const float TextWidth = 790;

    public void Init(string title, string desc)
    {
        // One that comes while others are showing goes under them.
        var top = Scene.FindAll<INoticePlace>().Find(place => (place as Node).Exists())?.NoticeY ?? TopY;
        var banner = Add(Ui.Panel(1020, 180), 0, top - Spacing * (Scene.FindAll<ExplorationInfoManager>().Count - 1));
        var hasDesc = desc.Length > 0;
        banner.Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.6f), 240), -410, 0);
        banner.Add(new Image(hasDesc ? Icons.Scroll : AchievementRow.Trophy(3), 130), -410, 0);
        banner.Add(Ui.Title(title, 44, TextWidth, Palette.GoldText).FlushLeft(), TextX, hasDesc ? 40 : 0);
        banner.Add(Ui.Body(desc, 30, TextWidth, 80).FlushLeft(), TextX, -32);

        this.PlayClipOneShot(Sfx.Achievement);
        Opacity = 0;
        FadeTo(1, FadeTime);
        FadeTo(0, FadeTime).Delay(StayTime).OnDone(() => Destroy());
    }
}
