/*
 * Draws the prize wheel from LuckyResult.All and turns its pointer to a result that the caller
 * hands in; nothing is rolled here. The constructor stacks the glow, disc, lamps, prizes and
 * pointer, and OnCreated sets the lamps blinking. SpinTo runs the pointer's animation and reports
 * its end through the callback. Fields, prizes and pointer all go by the same result angles, so a
 * changed angle moves them together.
 */
namespace Velmora.Game;

/// <summary>The wheel of prizes, and the pointer that turns over it.</summary>
public sealed class LuckyWheel : Widget
{
    private const float Diameter = 1040;

    /// <summary>The odds are read at a glance across the wheel, as the prizes are.</summary>
    private const float RateType = 40;
    private const float FieldRadius = 456;
    private const int Lamps = 24;
    private const float SpinTime = 8;
    private const float ExtraTurns = 20 * 360;
    private const float DegreesPerTick = 45;

    /// <summary>
    /// One colour for each entry of LuckyResult.All, in the same order: Disc draws as many fields
    /// as there are colours. It must stand above Disc, as static initialisers run from top to
    /// bottom and Disc reads it.
    /// </summary>
    private static readonly Ramp[] FieldColors =
    [
        Palette.RareTile, Palette.EpicTile, Palette.EventTile, Palette.EnemyTile,
        Palette.HeroTile, Palette.EventTile, Palette.HeroTile, Palette.EnemyTile,
    ];

    private static readonly Picture Disc = Picture.Of(
        Diameter, Diameter,
        [
            Shape.Circle(Diameter / 2, Diameter / 2, 510).Fill(Palette.Gold).Outline(Palette.Ink, 8),
            Shape.Circle(Diameter / 2, Diameter / 2, 498).Fill(Palette.Wood.Deep),
            Shape.Circle(Diameter / 2, Diameter / 2, FieldRadius + 8).Fill(Palette.Gold).Outline(Palette.Ink, 4),
            .. FieldColors.Select((color, index) => Shape.Path(FieldOutline(index)).Fill(color).Outline(Palette.Gold.Mid, 4)),
        ]);

    private static readonly Picture Needle = Picture.Of(
        200, 480,
        [
            .. Art.Styled(Shape.Path("M100 14L146 120 122 112 132 240H68L78 112 54 120z"), Palette.Blood, outline: 7),
            .. Art.Styled(Shape.Circle(100, 240, 76), Palette.Gold, outline: 7),
            Shape.Glyph("clover", new Rect(48, 188, 104, 104)).Fill(Palette.Potion).Outline(Palette.Ink, 4),
        ]);

    private readonly List<Image> lamps = [];
    private readonly List<Label> rates = [];
    private readonly Dictionary<LuckyResult, Widget> prizes = [];
    private readonly Image point;

    public LuckyWheel()
    {
        Add(Ui.Glow(Palette.Gold.Mid.WithAlpha(0.5f), 1500));
        Add(new Image(Disc));
        for (var i = 0; i < Lamps; i++)
        {
            // 24 lamps stand 15 degrees apart, on the wooden ring between the gold rim of the
            // fields (464) and the outer gold (498).
            var place = Toward(360f * i / Lamps, 482);
            Add(new Image(Art.Disc(Palette.Bone, Palette.Gold), 26), place.X, place.Y);
            lamps.Add(Add(Ui.Glow(Palette.Gold.Light, 90), place.X, place.Y));
        }

        foreach (var result in LuckyResult.All)
        {
            AddPrize(result);
        }

        point = Add(new Image(Needle) { Name = "Pointer" });
    }

    public void ChangeRates() => rates.ForEach(rate => rate.IsActive = !rate.IsActive);

    public void SpinTo(LuckyResult result, Action onStopped)
    {
        var ticks = 0;
        // The remainder drops the full turns of the last spin: a pointer left at 7510 starts again
        // from 310, which looks the same. The result must equal an entry of LuckyResult.All, or
        // the lookup in prizes throws.
        Animate(point.LocalRotation % 360, result.Angle + ExtraTurns, SpinTime, Turn)
            .Ease(Ease.InOutQuint)
            .OnDone(() => prizes[result].Pop())
            .OnDone(onStopped);

        void Turn(float angle)
        {
            point.LocalRotation = angle;
            // Clicks when the pointer enters another 45 degree step, and once only if a single
            // frame crosses several.
            if ((int)(angle / DegreesPerTick) is var passed && passed != ticks)
            {
                ticks = passed;
                this.PlayClipOneShot(Sfx.WheelTick);
            }
        }
    }

    protected override void OnCreated()
    {
        foreach (var (index, lamp) in lamps.Index())
        {
            // Odd lamps start lit and even ones dark, and each fades to the opposite and back. An
            // even number of lamps keeps neighbours opposite all the way round.
            lamp.Opacity = index % 2;
            lamp.FadeTo(1 - lamp.Opacity, 0.6f).Ease(Ease.InOutSine).PingPong();
        }
    }

    /// <summary>
    /// The added 90 makes angle 0 point to the top rather than to the right.
    /// </summary>
    private static Vector2 Toward(float angle, float distance) => Angles.Direction(angle + 90) * distance;

    /// <summary>A field reaches halfway to the angle of each of its neighbours.</summary>
    private static string FieldOutline(int index)
    {
        // The field runs from the edge it shares with the previous result to the one it shares
        // with the next. Adding Count - 1 steps back by one without a negative index: field 0
        // starts at edge 7.
        var (from, to) = (EdgeAfter(index + LuckyResult.All.Count - 1), EdgeAfter(index));
        const float Middle = Diameter / 2;
        // Path coordinates grow downwards, hence the negated Y. The invariant format keeps a
        // decimal comma out of the path.
        return FormattableString.Invariant(
            $"M{Middle} {Middle}l{from.X:F1} {-from.Y:F1}A{FieldRadius} {FieldRadius} 0 0 0 {Middle + to.X:F1} {Middle - to.Y:F1}z");
    }

    private static Vector2 EdgeAfter(int index)
    {
        var all = LuckyResult.All;
        // The sum of two unit vectors points midway between them, even across the top: 310 and 0
        // give 335, where a plain average would give 155.
        return (Toward(all[index % all.Count].Angle, 1) + Toward(all[(index + 1) % all.Count].Angle, 1)).Unit() * FieldRadius;
    }

    private void AddPrize(LuckyResult result)
    {
        var place = Toward(result.Angle, 335);
        var prize = prizes[result] = Add(new Widget(), place.X, place.Y);
        // The order matters, as the first match wins: 1000 coins must be tested before 150.
        var picture = result switch
        {
            { ScrollNum: > 0 } => Icons.Scroll,
            { Coin: >= 1000 } => Art.Icon("open-treasure-chest", Palette.Gold),
            { Coin: >= 150 } => Art.Icon("coins-pile", Palette.Gold),
            _ => Icons.Coins,
        };
        prize.Add(new Image(picture, 112), 0, 38);
        prize.Add(Ui.Title(result.ScrollNum > 0 ? $"x{result.ScrollNum}" : $"{result.Coin}", 50), 0, -34);
        // The odds come from the roll range and not from the field's width: the 1000 coin field
        // spans 40 degrees, yet shows 5 / 359, or 1.4%.
        var rate = prize.Add(Ui.Title(FormattableString.Invariant($"{result.Chance * 100:F1}%"), RateType, color: Palette.GoldText), 0, -86);
        rate.IsActive = false;
        rates.Add(rate);
    }
}
