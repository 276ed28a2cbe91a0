namespace Velmora.Game;

/// <summary>One of the hero's numbers that a won stage can raise.</summary>
public sealed class RaiseCard : Widget
{
    private readonly Func<int> raise;
    private readonly Image icon;
    private readonly Label valueText;

    /// <param name="raise">Raises the number and gives its new value.</param>
    public RaiseCard(Picture picture, int amount, Func<int> raise)
        : base(470, 680)
    {
        this.raise = raise;
        Add(Ui.Card(Width, Height));
        Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.18f), 380), 0, 150);
        icon = Add(new Image(picture, 250), 0, 150);
        valueText = Add(Ui.Title($"+{amount}", 88, 400, Palette.GoldText), 0, -70);
        PickButton = Add(new TextButton(Local.GetCommonText(CommonText.Select), 360, 108) { Name = "Select" }, 0, -236);
        VideoButton = Add(new TextButton($"+{amount}", 360, 108, Palette.Violet, Icons.Video) { Scale = new Vector2(1, 0) }, 0, -236);
    }

    public TextButton PickButton { get; }
    public TextButton VideoButton { get; }

    /// <param name="isPick">A raise the player picked is marked; the one a video gives is not.</param>
    public void Raise(bool isPick = true)
    {
        valueText.Text = $"{raise()}";
        if (isPick)
        {
            valueText.Color = Palette.GoodText;
        }

        icon.ScaleTo(1.25f, 0.12f).PingPong(1);
        this.PlayClipOneShot(Sfx.PowerUp);
    }
}
