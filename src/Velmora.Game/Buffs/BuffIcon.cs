namespace Velmora.Game;

/// <summary>A buff's picture on a small tile whose rim tells good from bad, with the rounds left in the corner.</summary>
public sealed class BuffIcon : Widget
{
    private const float PulseScale = 1.2f;

    /// <summary>Large enough to stay legible on a block, which shows the icon at about half its size.</summary>
    private const float RoundsFontSize = 54;

    private readonly Widget face;
    private readonly Image image;
    private readonly Label rounds;
    private bool isVanishing;

    public BuffIcon(BuffBase.BuffType type, Picture picture, float size)
        : base(size, size)
    {
        face = Add(new Image(Tile(ColorOf(type)), size, size));
        image = face.Add(new Image(picture, size * 0.8f));
        rounds = face.Add(Ui.Title("", RoundsFontSize, size * 0.9f).FlushRight(), size / 2, size * -0.36f);

        // The outline stays on the tile too, so that a number of two digits never touches the next icon in a row.
        rounds.LocalX -= rounds.Outline * RoundsFontSize;
    }

    public Picture Picture
    {
        set => image.Picture = value;
    }

    public static Color ColorOf(BuffBase.BuffType type) => type switch
    {
        BuffBase.BuffType.Buff => Palette.Potion.Mid,
        BuffBase.BuffType.Debuff => Palette.Blood.Mid,
        _ => Palette.Defense.Mid,
    };

    /// <summary>Null shows no number.</summary>
    public void ShowRounds(int? left) => rounds.Text = left?.ToString() ?? "";

    public void Pulse(float time, float delay)
    {
        if (!isVanishing)
        {
            face.Animate(1, PulseScale, time, face.SetScale).Delay(delay).PingPong(1);
        }
    }

    public Tween Vanish(float time, float delay)
    {
        isVanishing = true;
        return face.ScaleTo(0, time).Delay(delay);
    }

    private static Picture Tile(Color rim) => Picture.Of(
        100,
        100,
        Shape.Box(new(2, 2, 96, 96), 24).Fill(Palette.Ink),
        Shape.Box(new(6, 6, 88, 88), 20).Fill(Paint.Linear(rim.Lighter(0.3f), rim.Darker(0.2f))),
        Shape.Box(new(12, 12, 76, 76), 15).Fill(Paint.Radial(rim.Darker(0.65f), Palette.Ink)));
}
