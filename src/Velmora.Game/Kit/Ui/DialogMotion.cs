namespace Velmora.Game;

/// <summary>How a dialog comes or goes, and how long that takes.</summary>
public readonly record struct DialogMotion(DialogMotion.Way Kind, float Time)
{
    public enum Way
    {
        /// <summary>It swells and fades as a whole.</summary>
        Zoom,

        /// <summary>It drops in from above the view, and leaves that way.</summary>
        Slide,

        /// <summary>It opens from a flat line, and shuts to one.</summary>
        Fold,
    }

    /// <summary>The view stays dark throughout, because another dialog comes straight before or after.</summary>
    public bool KeepsScrim { get; init; }

    public static DialogMotion Slide(float time) => new(Way.Slide, time);

    public static DialogMotion Fold(float time) => new(Way.Fold, time);

    public void BringIn(Dialog dialog)
    {
        var body = dialog.Body;
        if (Kind == Way.Zoom)
        {
            dialog.Opacity = 0;
            dialog.FadeTo(1, Time / 2);
            body.SetScale(0.85f);
            body.ScaleTo(1, Time).Ease(Ease.OutBack);
            return;
        }

        dialog.Scrim.Opacity = KeepsScrim ? 1 : 0;
        dialog.Scrim.FadeTo(1, Time);
        if (Kind == Way.Fold)
        {
            body.Unfold(Time);
            return;
        }

        var restY = body.LocalY;
        body.LocalY = View.CanvasSize.Y;
        body.MoveLocalYTo(restY, Time).Ease(Ease.OutQuad);
    }

    /// <returns>The tween at whose end the dialog is out of sight.</returns>
    public Tween TakeOut(Dialog dialog)
    {
        var body = dialog.Body;
        if (Kind == Way.Zoom)
        {
            body.ScaleTo(0.9f, Time).Ease(Ease.InQuad);
            return dialog.FadeTo(0, Time);
        }

        dialog.Scrim.FadeTo(KeepsScrim ? 1 : 0, Time);
        return Kind == Way.Fold ? body.ScaleYTo(0, Time) : body.MoveLocalYTo(View.CanvasSize.Y, Time).Ease(Ease.InQuad);
    }
}
