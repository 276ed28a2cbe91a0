namespace Velmora.Game;

/// <summary>
/// Something modal: it darkens the view and takes every click until it is gone. Its contents go in <see cref="Body"/>.
/// Of two dialogs, the later is in front.
/// </summary>
public class Dialog : Canvas
{
    public const float OpenTime = 0.22f;
    public const float CloseTime = 0.15f;

    /// <summary>A dialog without a plate, for one that lays out the whole view.</summary>
    public Dialog()
        : base(Engine.Layer.Dialog)
    {
        Scrim = Add(Ui.Scrim());
        Body = Add(new Widget());
    }

    /// <summary>A dialog on a gold-rimmed plate, with its title on a ribbon across the top edge.</summary>
    public Dialog(string title, float width, float height)
        : this()
    {
        Body.Size = new Vector2(width, height);
        Body.Add(Ui.Panel(width, height));
        Heading = Body.Add(new Ribbon(title, MathF.Min(640, width - 220)), 0, height / 2).Label;
    }

    public Image Scrim { get; }
    public Widget Body { get; }
    public Label? Heading { get; }
    public bool IsClosing { get; private set; }
    public DialogMotion Entrance { get; init; } = new(DialogMotion.Way.Zoom, OpenTime);
    public DialogMotion Exit { get; init; } = new(DialogMotion.Way.Zoom, CloseTime);

    /// <summary>How long the dialog stays after it is out of sight, before it is destroyed.</summary>
    public float Linger { get; init; }

    /// <summary>Leaves and then destroys itself. Nothing in it can be clicked from now on, and a second call does nothing.</summary>
    public void Dismiss(Action? onGone = null)
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        var cover = Add(Ui.Scrim(darkness: 0));
        cover.Order = short.MaxValue;
        Exit.TakeOut(this).OnDone(() =>
        {
            // Out of sight, it stands in nobody's way while it lingers.
            cover.TakesHits = Scrim.TakesHits = false;
            Destroy(Linger);
        }).OnDone(onGone);
    }

    protected override void OnCreated()
    {
        // Under another canvas the units are canvas units already.
        SetScale(Parent?.FindAbove<Canvas>() is null ? Scale.X : 1);
        Entrance.BringIn(this);
    }
}
