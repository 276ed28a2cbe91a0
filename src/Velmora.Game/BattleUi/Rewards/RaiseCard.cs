namespace Velmora.Game;

/// <summary>One of the hero's numbers that a won stage can raise.</summary>
public sealed class RaiseCard : Widget
{
    private readonly Func<int> raise;
    private readonly Image icon;
    private readonly Label valueText;

    /// <param name="raise">Raises the number and gives its new value.</param>
    public RaiseCard(Picture picture, int amount, Func<int> raise)
        : base(400, 440)
    {
        this.raise = raise;
        Add(Ui.Card(Width, Height));
        icon = Add(new Image(picture, 170), 0, 108);
        valueText = Add(Ui.Title($"+{amount}", 72, 340, Palette.GoldText), 0, -28);
        PickButton = Add(new TextButton(Local.GetCommonText(CommonText.Select), 320, 104) { Name = "Select" }, 0, -142);
        VideoButton = Add(new TextButton($"+{amount}", 320, 104, Palette.Violet, Icons.Video) { Scale = new Vector2(1, 0) }, 0, -142);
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
