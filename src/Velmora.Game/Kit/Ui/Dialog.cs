namespace Velmora.Game;

/// <summary>
/// Something modal: it darkens the view and takes every click until it is gone. Its contents go in <see cref="Body"/>.
/// Of two dialogs, the later is in front, and only one darkens the view: the lowest of those open.
/// </summary>
public class Dialog : Canvas
{
    public const float OpenTime = 0.22f;
    public const float CloseTime = 0.15f;

    // Holds the scrim, so that a dialog over another can hide it whatever the dialog does with its scrim's colour.
    private readonly Widget shade;

    /// <summary>A dialog without a plate, for one that lays out the whole view.</summary>
    public Dialog()
        : base(Engine.Layer.Dialog)
    {
        shade = Add(new Widget());
        Scrim = shade.Add(Ui.Scrim());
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

    /// <summary>True while this dialog's scrim is the one that darkens the view.</summary>
    public bool DimsView => IsLive && !IsClosing && shade.Opacity > 0 && Scrim is { Alpha: > 0 } && Scrim.Picture == Picture.Blank;

    /// <summary>Leaves and then destroys itself. Nothing in it can be clicked from now on, and a second call does nothing.</summary>
    public void Dismiss(Action? onGone = null)
    {
        if (IsClosing)
        {
            return;
        }

        var handsOverDim = DimsView;
        IsClosing = true;
        if (handsOverDim && Scene.FindAll<Dialog>().Find(other => other.Layer == Layer && other.IsLive && !other.IsClosing && other.shade.Opacity == 0) is { } heir)
        {
            // The one left on top darkens the view from now on, as this one's scrim fades away.
            heir.shade.FadeTo(1, Exit.Time);
        }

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
        ShareTheDim();
        Entrance.BringIn(this);
    }

    /// <summary>
    /// Over a dialog that darkens the view already, the view darkens no further. One of another layer, like the video that
    /// plays over everything, keeps its own.
    /// </summary>
    private void ShareTheDim()
    {
        var others = Scene.FindAll<Dialog>().FindAll(other => other != this && other.Layer == Layer);
        if (others.Exists(other => other.DimsView))
        {
            shade.Opacity = 0;
            return;
        }

        if (Entrance is { KeepsScrim: true, Kind: not DialogMotion.Way.Zoom })
        {
            // Straight after another dialog whose scrim stays to its end: this one's takes over at once.
            foreach (var leaving in others.FindAll(other => other.IsClosing && other.Exit.KeepsScrim))
            {
                leaving.shade.Opacity = 0;
            }
        }
    }
}
