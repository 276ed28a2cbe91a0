namespace Velmora.Game;

/// <summary>A mark over an enemy's shoulder that shows its mood.</summary>
public sealed class Emote : Sprite
{
    private const int OverTilesOrder = 160;
    private const float Life = 2;

    private static readonly Picture SleepMark = Picture.Of(
        128, 128,
        [
            .. Art.Styled(Shape.Path("M56 14h56v15L82 58h30v16H54V59l30-29H56z"), Palette.Ice, outline: 6),
            .. Art.Styled(Shape.Path("M14 68h38v11L33 99h19v12H13v-11l19-20H14z"), Palette.Ice, outline: 6),
        ]);

    private static readonly Picture AngryMark = Picture.Of(
        128, 128,
        Enumerable.Range(0, 4).SelectMany(quarter => Art.Styled(Shape.Path(Vein(quarter)), Palette.Blood, outline: 6)));

    private static readonly Picture ShockMark = Picture.Of(
        128, 128, Art.Styled(Shape.Path("M48 12h34L73 80H57zM65 90a12 12 0 1 0 .1 0z"), Palette.Gold, outline: 7));

    private readonly bool isLasting;

    private Emote(Picture mark, Vector2 place, float size, bool isLasting)
        : base(mark, size)
    {
        this.isLasting = isLasting;
        LocalPosition = place;
        Order = OverTilesOrder;
    }

    /// <summary>On the right of the face, below the buffs and the star, so that it covers neither as it bobs.</summary>
    public static Emote Sleep() => new(SleepMark, new(1.05f, 0.12f), 0.9f, isLasting: true);

    public static Emote Angry() => new(AngryMark, new(1, 1.5f), 1.15f, isLasting: false);

    public static Emote Shock() => new(ShockMark, new(1, 1.5f), 1.15f, isLasting: false);

    protected override void OnCreated()
    {
        SetScale(0);
        ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        MoveLocalYTo(LocalY + 0.22f, isLasting ? 0.9f : 0.2f).Ease(Ease.InOutSine).PingPong();
        if (!isLasting)
        {
            FadeTo(0, 0.2f).Delay(Life - 0.2f).OnDone(() => Destroy());
        }
    }

    /// <summary>One of the four bent strokes of the angry mark.</summary>
    private static string Vein(int quarter)
    {
        var (x, y) = (quarter % 2 * 2 - 1, quarter / 2 * 2 - 1);
        return $"M{64 + 8 * x} {62 + 48 * y}q0 {-40 * y} {40 * x} {-40 * y}v{17 * y}q{-23 * x} 0 {-23 * x} {23 * y}z";
    }
}
