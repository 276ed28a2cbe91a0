/*
 * Runs a routine that shows a speaker's lines in turn, fading the bubble in and out around each.
 * ShowLine fits the bubble to the text and waits for a touch or the time limit, and Speak reports
 * each line after its fade and then the end of all. Meanwhile OnLateUpdate keeps the canvas on the
 * speaker, and OnTouch passes touches to the waiting routine through a shared flag.
 */
namespace Velmora.Game;

/// <summary>A bubble that follows a block and shows its lines one by one, each until its time is up or the screen is touched.</summary>
public sealed class SpeechBubbleManager : Canvas
{
    private const float FadeTime = 0.2f;

    /// <summary>How long the faded bubble is kept after its last line.</summary>
    private const float LingerTime = 1;
    private const float TextWidth = 660;
    private const float BodyBottom = 108;

    private static readonly Picture Tail = Picture.Of(
        64, 52,
        Shape.Path("M6 10L32 44 58 10z").Fill(Palette.Ink).Outline(Palette.Ink, 4),
        Shape.Path("M0 0H64L32 41z").Fill(Palette.Bone.Mid));

    private readonly Image body;
    private readonly Label content;
    private BaseBlock? target;
    private bool isTouched;

    public SpeechBubbleManager()
        : base(Engine.Layer.OverHud)
    {
        Opacity = 0;
        var paper = new Ramp(Palette.Bone.Light, Palette.Bone.Light, Palette.Bone.Mid);
        body = Add(new Image(Art.Panel(paper, paper with { Light = Palette.Bone.Mid }, corner: 32, rimWidth: 2), 0, 0));
        Add(new Image(Tail), 0, BodyBottom - 11);
        content = body.Add(Ui.Body("", 38, TextWidth, color: Palette.Ink));
    }

    public void Init(BaseBlock speaker, string[] lines, Action onAllFinish, Action<string> onSingleFinish, float autoCloseTime)
    {
        target = speaker;
        Start(Speak());

        Routine Speak()
        {
            foreach (var line in lines)
            {
                // A line stays for at least 0.2 seconds besides its fades. With a time of 2 and no
                // touch it takes 0.2 + 2 + 0.2 = 2.4 seconds.
                yield return Wait.For(ShowLine(line, MathF.Max(autoCloseTime, FadeTime)));
                onSingleFinish(line);
            }

            // Reported before the linger, so the caller need not wait for the bubble to be
            // destroyed. With no lines this is the first thing to happen.
            onAllFinish();
            yield return Wait.For(LingerTime);
            Destroy();
        }
    }

    /// <summary>
    /// The flag stays set until ShowLine resets it, so a brief touch is not lost between two
    /// checks.
    /// </summary>
    protected override void OnTouch(Touch touch) => isTouched |= ControlHelper.TouchDown();

    protected override void OnLateUpdate()
    {
        // Once the speaker is gone the bubble stays at its last position and finishes its lines.
        if (target.Exists())
        {
            Position = target.Position;
            // Shifts only the body sideways, so the tail still points at the speaker.
            body.KeepInView(body.Width);
        }
    }

    private Routine ShowLine(string line, float stayTime)
    {
        content.Text = line;
        // Measured after the text is set, as the size depends on it.
        body.Size = new Vector2(content.PreferredWidth + 76, content.PreferredHeight + 52);
        // Keeps the lower edge at 108 for any height: a body 100 high has its middle at 158.
        body.LocalPosition = new Vector2(0, BodyBottom + body.Height / 2);
        FadeTo(1, FadeTime);
        yield return Wait.For(FadeTime);

        // Forgets touches made during the fade-in, which would otherwise close the line at once.
        isTouched = false;
        var closesAt = Clock.Now + stayTime;
        yield return Wait.Until(() => isTouched || Clock.Now >= closesAt);
        FadeTo(0, FadeTime);
        yield return Wait.For(FadeTime);
    }
}
