namespace Velmora.Game;

/// <summary>A loaded bullet's picture, name and description.</summary>
public sealed class BulletDetailShowScript : Dialog
{
    public BulletDetailShowScript(BulletBase bullet)
        : base(bullet.GetName(), 820, 820)
    {
        Body.Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.5f), 380), 0, 200);
        Body.Add(new Image(bullet.ShowSprite, 250), 0, 200);
        Body.Add(Ui.Well(720, 260), 0, -80).Add(Ui.Body(bullet.GetDesc(), 36, 670, 236));
        var back = new TextButton(Local.GetCommonText(CommonText.Close), color: Palette.Violet) { Name = "Close" };
        Body.Add(back.OnClick(Back), 0, -305);
    }

    public event Action<BulletDetailShowScript>? OnClose;

    public void Back() => Dismiss(() => OnClose?.Invoke(this));
}
