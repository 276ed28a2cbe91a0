namespace Velmora.Game;

/// <summary>The banner that announces an achievement or a new scroll.</summary>
public sealed class ExplorationInfoManager() : Canvas(Engine.Layer.Overlay)
{
    public const float BannerHeight = 160;

    private const float FadeTime = 0.2f;
    private const float StayTime = 2;
    private const float BannerWidth = 1020;
    private const float Gap = 14;

    // Along the top edge, clear of what a screen puts in its middle: the medal of a first clear, for one.
    private const float TopY = 830;
    private const float TextX = -320;
    private const float TextWidth = 790;

    private int slot;

    /// <summary>What the title and the description lie on.</summary>
    public static Ramp Plate => Palette.Panel;

    /// <summary>The banner's plate.</summary>
    public Image? Banner { get; private set; }

    public void Init(string title, string desc)
    {
        // One that comes while others are showing goes under them, in the highest place that none of them holds.
        var taken = Scene.FindAll<ExplorationInfoManager>().Where(other => other != this && other.Exists()).Select(other => other.slot);
        slot = Enumerable.Range(0, int.MaxValue).First(place => !taken.Contains(place));
        var top = Scene.FindAll<INoticePlace>().Find(place => (place as Node).Exists())?.NoticeY ?? TopY;
        var banner = Banner = Add(new Image(Art.Panel(Plate, Palette.Gold), BannerWidth, BannerHeight), 0, top - (BannerHeight + Gap) * slot);
        var hasDesc = desc.Length > 0;
        banner.Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.6f), 220), -410, 0);
        banner.Add(new Image(hasDesc ? Icons.Scroll : AchievementRow.Trophy(3), 120), -410, 0);
        banner.Add(Ui.Title(title, 44, TextWidth, Palette.GoldText).FlushLeft(), TextX, hasDesc ? 34 : 0);
        banner.Add(Ui.Body(desc, 30, TextWidth, 72).FlushLeft(), TextX, -32);

        this.PlayClipOneShot(Sfx.Achievement);
        Opacity = 0;
        FadeTo(1, FadeTime);
        FadeTo(0, FadeTime).Delay(StayTime).OnDone(() => Destroy());
    }
}
