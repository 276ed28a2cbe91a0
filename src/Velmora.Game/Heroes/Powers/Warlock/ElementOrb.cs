/*
 * Holds the amount of one element and shows it as a core that grows inside a dark shell. Charge
 * changes the amount and plays a burst; the setters clamp and then call Redraw. Max starts at 0,
 * so it must be set before an amount can be stored. The optional number lives on a canvas of its
 * own, so each late update moves it to the ball, and it is destroyed along with the orb.
 */
namespace Velmora.Game;

/// <summary>One element's store, and the place on the orbit where its orb rests. The orb fills as the store does.</summary>
public sealed class ElementOrb : Node
{
    private const float Diameter = 0.74f;
    private const float NumberSize = 46;

    private static readonly Picture Gloss = Picture.Of(
        128, 128, Shape.Circle(46, 42, 14).Fill(Color.White.WithAlpha(0.7f)).Blur(4));

    private readonly Color numberColor;
    private readonly Sprite fill;
    private readonly Trail trail;
    private readonly Particles aura;
    private readonly Particles spent;
    private readonly Particles gained;
    private Label? number;
    /// <summary>
    /// May exceed Max for a while after Max is lowered, so Redraw has to allow for that.
    /// </summary>
    private int amount;

    public ElementOrb(Ramp ramp, Picture mote)
    {
        numberColor = Color.Lerp(ramp.Light, ramp.Mid, 0.8f);
        Ball = Add(new Node());
        Ball.Add(new Sprite(Motes.Glow, 2 * Diameter) { Color = ramp.Mid.WithAlpha(0.7f), Blend = Blend.Additive });
        trail = Ball.Add(new Trail(ramp.Mid, 0.5f, picture: Motes.Band) { IsEmitting = false });
        aura = Ball.Add(new Particles(Aura(ramp, mote)) { AutoPlay = true });
        Ball.Add(new Sprite(Shell(ramp), Diameter));
        fill = Ball.Add(new Sprite(Core(ramp), Diameter));
        Ball.Add(new Sprite(Gloss, Diameter));
        spent = Ball.Add(new Particles(Bursts.Wave(ramp), Bursts.Sparks(ramp, 8)) { Scale = new Vector2(0.5f) });
        gained = Ball.Add(new Particles(Bursts.Flash(ramp, 1.1f), Streams.Gather(ramp, 0.7f) with { Duration = 0.25f }));
    }

    /// <summary>The orb itself, which attacks send away from this place.</summary>
    public Node Ball { get; }

    public int Amount
    {
        get => amount;
        set
        {
            amount = Math.Clamp(value, 0, Max);
            Redraw();
        }
    }

    /// <summary>Lowering it leaves the amount as it is until that next changes.</summary>
    public int Max
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Redraw();
        }
    }

    public void Charge(int change)
    {
        Amount += change;
        // The burst follows the change asked for, not the result: charging a full orb still plays
        // the gain.
        if (change != 0)
        {
            (change > 0 ? gained : spent).Play();
        }
    }

    /// <summary>
    /// Until this is called there is no number, and the code that updates, shows or destroys it
    /// does nothing. It starts hidden; ShowNumber reveals it.
    /// </summary>
    public void AddNumber(Canvas canvas)
    {
        number = canvas.Add(Ui.Title("0", NumberSize, color: numberColor));
        number.IsActive = false;
    }

    public void ShowNumber(bool isShown) => number?.IsActive = isShown;

    public void SetTrailing(bool isTrailing) => trail.IsEmitting = isTrailing;

    /// <summary>
    /// The aura is destroyed, not paused, so it cannot be brought back.
    /// </summary>
    public void RemoveAura() => aura.Destroy();

    protected override void OnLateUpdate()
    {
        // The gloss stays at the upper left however the orbit turns.
        Ball.Rotation = 0;
        // The number is not a child of the ball, so it has to be moved after it every frame.
        number?.Position = Ball.Position;
    }

    protected override void OnDestroyed() => number?.Destroy();

    /// <summary>
    /// The dark middle shows around a small core. The core's radius of 48 covers the hollow's 46
    /// once the store is full.
    /// </summary>
    private static Picture Shell(Ramp ramp) => Picture.Of(
        128, 128,
        Shape.Circle(64, 64, 55).Fill(ramp).Outline(Palette.Ink, 7),
        Shape.Circle(64, 64, 46).Fill(ramp.Deep.Darker(0.6f)));

    private static Picture Core(Ramp ramp) =>
        Picture.Of(128, 128, Shape.Circle(64, 64, 48).Fill(Paint.Radial(ramp.Light, ramp.Mid, ramp.Mid)));

    private static ParticleStyle Aura(Ramp ramp, Picture mote) => Bursts.Tinted(mote, ramp) with
    {
        Rate = 14,
        Radius = (0, 0.2f),
        Speed = (0.1f, 0.5f),
        Size = (0.22f, 0.4f),
        EndSize = 0.3f,
    };

    private void Redraw()
    {
        // An amount of 2 under a Max of 4 gives half size. A Max of 0 gives an empty orb instead
        // of a division by zero, and the cap keeps the core inside the shell.
        fill.SetScale(Max > 0 ? MathF.Min(1, (float)amount / Max) : 0);
        number?.Text = amount.ToString();
    }
}
