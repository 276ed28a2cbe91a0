namespace Velmora.Game;

/// <summary>The number that jumps out of a wounded block. Like all floating texts it goes on the battle's canvas.</summary>
public sealed class WoundNumScript : Node
{
    private const float PopTime = 0.05f;
    private const float SettleTime = 0.1f;
    private const float StayTime = 1;
    private const float FadeTime = 0.25f;

    /// <summary>The height that a number claims, in world units.</summary>
    private const float LineHeight = 0.78f;

    /// <summary>The gap kept between numbers side by side, in canvas units.</summary>
    private const float Gap = 30;

    private static readonly Color HeroColor = Color.Hex(0xffff00);

    /// <summary>Half the side of a block's tile, in world units.</summary>
    private const float TileHalf = 0.88f;

    /// <summary>The top edge of the board's top row, in world units: the top bar begins above it.</summary>
    private static readonly float BoardTop =
        Global.BattleBlockStartPos.Y + (Global.BattleYNum - 1) * Global.BattleBlockSplit + TileHalf;

    /// <summary>The outer edges of the board's first and last columns, in world units.</summary>
    private static readonly (float Left, float Right) BoardSides = (
        Global.BattleBlockStartPos.X - TileHalf,
        Global.BattleBlockStartPos.X + (Global.BattleXNum - 1) * Global.BattleBlockSplit + TileHalf);

    /// <summary>The highest a number's middle may stand, so that the number stays on the board.</summary>
    private float Ceiling => BoardTop - Text.ShownFontSize / View.CanvasUnitsPerWorldUnit / 2;

    /// <summary>Where the number stands once it has made way for newer ones.</summary>
    private Vector2 place;
    private Tween? slide;

    public WoundNumScript()
    {
        Layer = Engine.Layer.OverHud;
        Text = Add(Ui.Title("", 84));
    }

    public Label Text { get; }

    public void Init(BaseBlock block, int damage)
    {
        place = block.Position + new Vector2(Dice.Looks.Between(-0.5f, 0.5f), Dice.Looks.Between(1f, 2f));
        Text.Text = $"{damage}";
        var halfWidth = MathF.Min(Text.PreferredWidth / View.CanvasUnitsPerWorldUnit / 2, (BoardSides.Right - BoardSides.Left) / 2);
        Position = place = new Vector2(
            Math.Clamp(place.X, BoardSides.Left + halfWidth, BoardSides.Right - halfWidth), MathF.Min(place.Y, Ceiling));
        if (block.MainType == BlockType.Player)
        {
            Text.Color = HeroColor;
        }

        MakeRoom();
        Opacity = 0;
        SetScale(0.5f);
        FadeTo(1, PopTime);
        ScaleTo(1.2f, PopTime);
        ScaleTo(1, SettleTime).Delay(PopTime);
        FadeTo(0, FadeTime).Delay(PopTime + SettleTime + StayTime - FadeTime).OnDone(() => Destroy());
    }

    /// <summary>Older numbers in the way slide up or down, and push on those behind them.</summary>
    private void MakeRoom()
    {
        var older = Parent?.Children.OfType<WoundNumScript>().Where(other => other != this).ToList() ?? [];
        List<WoundNumScript> settled = [this];
        foreach (var number in older.OrderBy(other => MathF.Abs(other.place.Y - place.Y)))
        {
            var way = number.place.Y >= place.Y ? 1 : -1;
            foreach (var obstacle in settled.OrderBy(other => other.place.Y * way).Where(number.Overlaps))
            {
                number.SlideTo(obstacle.place.Y + way * LineHeight);
            }

            settled.Add(number);
        }

        KeepUnderCeiling(settled);
    }

    /// <summary>A pile pushed up past the board's top edge comes down as one, keeping its spacing.</summary>
    private static void KeepUnderCeiling(List<WoundNumScript> numbers)
    {
        var top = numbers.MaxBy(number => number.place.Y)!;
        var over = top.place.Y - top.Ceiling;
        if (over <= 0)
        {
            return;
        }

        List<WoundNumScript> pile = [top];
        for (var grew = true; grew;)
        {
            var next = numbers.Except(pile).Where(number => pile.Any(number.Touches)).ToList();
            pile.AddRange(next);
            grew = next.Count > 0;
        }

        foreach (var number in pile)
        {
            number.SlideTo(number.place.Y - over);
        }
    }

    /// <summary>Whether two numbers stand side by side or one right on top of the other.</summary>
    private bool Touches(WoundNumScript other) =>
        MathF.Abs(place.Y - other.place.Y) < LineHeight * 1.01f
        && MathF.Abs(place.X - other.place.X) * View.CanvasUnitsPerWorldUnit < (Text.PreferredWidth + other.Text.PreferredWidth) / 2 + Gap;

    private bool Overlaps(WoundNumScript other)
    {
        var apart = Vector2.Abs(place - other.place);
        var reach = (Text.PreferredWidth + other.Text.PreferredWidth) / 2 + Gap;
        return apart.Y < LineHeight && apart.X * View.CanvasUnitsPerWorldUnit < reach;
    }

    private void SlideTo(float y)
    {
        place.Y = y;
        slide?.Cancel();
        slide = MoveTo(place, PopTime);
    }
}
