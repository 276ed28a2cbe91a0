namespace Velmora.Game;

/// <summary>A loaded bullet's picture, name and description.</summary>
public sealed class BulletDetailShowScript : Dialog
{
    private const float SlideTime = 0.2f;

    /// <summary>The hero info dialog behind is shaded already; the bullet only dims it a little more.</summary>
    private const float Shade = 107 / 255f;

    public BulletDetailShowScript(BulletBase bullet)
        : base(bullet.GetName(), 820, 820)
    {
        Entrance = Exit = DialogMotion.Slide(SlideTime);
        Scrim.Alpha = Shade;
        Body.Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.5f), 380), 0, 200);
        Body.Add(new Image(bullet.GetSprite(), 250), 0, 200);
        Body.Add(Ui.Well(720, 260), 0, -80).Add(Ui.Body(bullet.GetDesc(), 36, 670, 236));
        var back = new TextButton(Local.GetCommonText(CommonText.Close), color: Palette.Violet) { Name = "Close" };
        Body.Add(back.OnClick(Back), 0, -305);
    }

    public delegate void StatusDelegate(BulletDetailShowScript sender);

    public event StatusDelegate? OnClose;

    public void Back() => Dismiss(() => OnClose?.Invoke(this));
}
