namespace Velmora.Game;

/// <summary>The hero's hit points. The frame grows with the maximum, and shrinks below the class's base maximum.</summary>
public sealed class HpGauge : Widget
{
    private const float OriginWidth = 295;
    private const float MaxWidth = 650;
    private const float WidthPerHp = 6;

    /// <summary>Where the heart ends: on a short frame the numbers start here and run past the frame's end.</summary>
    private const float HeartEdge = 30;

    private readonly Label text;

    public HpGauge()
    {
        Bar = Add(new TrailBar(height: 40, drainPerStep: 2, Palette.Violet));
        text = Add(Ui.Title("", 38));
        Add(new Image(Icons.Heart, 88) { Name = "hplogo" }, -22, 0);
    }

    public TrailBar Bar { get; }

    public string Text => text.Text;

    public void Resize(PlayerInfoModel hero)
    {
        Bar.FrameWidth = MathF.Min(OriginWidth + WidthPerHp * (hero.HpMax - hero.OriginHp), MaxWidth);
        Show(hero);
    }

    public void Show(PlayerInfoModel hero)
    {
        Bar.Show(hero.CurrentHp, hero.HpMax);
        text.Text = $"{Math.Max(0, hero.CurrentHp)} / {hero.HpMax}";
        text.LocalX = MathF.Max(Bar.FrameWidth / 2 + 6, HeartEdge + text.PreferredWidth / 2);
    }
}
