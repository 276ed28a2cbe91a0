namespace Velmora.Game;

/// <summary>A life bar that starts at its own position. What was just lost lingers as a pale trail, and then drains.</summary>
public sealed class TrailBar : Widget
{
    /// <summary>The frame's width less the bar's.</summary>
    public const float Blank = 20;

    private static readonly Ramp Hollow = new(0x120d1c, 0x1a1430, 0x241c40);
    private static readonly Ramp Lost = new(0xfff6dc, 0xffe2a8, 0xe8b878);

    private readonly float drainPerStep;
    private readonly Image frame;
    private readonly Image trail;
    private readonly Image filling;

    public TrailBar(float height, float drainPerStep, Ramp rim)
    {
        this.drainPerStep = drainPerStep;
        frame = Add(new Image(Art.Panel(Hollow, rim, corner: 22, rimWidth: 3), 0, height + Blank) { Pivot = Pivots.Left });
        trail = Add(new Image(Art.BarFill(Lost), 0, height) { Pivot = Pivots.Left }, Blank / 2, 0);
        filling = Add(new Image(Art.BarFill(Palette.Blood), 0, height) { Pivot = Pivots.Left }, Blank / 2, 0);
    }

    /// <summary>A frame is never narrower than its own rim.</summary>
    public float FrameWidth
    {
        get => frame.Width;
        set => frame.Width = MathF.Max(Blank, value);
    }

    public float BarWidth => filling.Width;

    public float TrailWidth => trail.Width;

    public static float Share(int current, int max) => max <= 0 ? 0 : Math.Clamp((float)current / max, 0, 1);

    public void Show(int current, int max)
    {
        filling.Width = Share(current, max) * (FrameWidth - Blank);
        trail.Width = MathF.Min(trail.Width, FrameWidth - Blank);
    }

    public void SettleTrail() => trail.Width = filling.Width;

    /// <summary>The trail spans the whole bar, and drains to whatever the bar shows.</summary>
    public void FillTrail() => trail.Width = FrameWidth - Blank;

    protected override void OnFixedUpdate()
    {
        if (trail.Width > filling.Width)
        {
            trail.Width = MathF.Max(filling.Width, trail.Width - drainPerStep);
        }
    }
}
