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
        Position = place = block.Position + new Vector2(Dice.Looks.Between(-0.5f, 0.5f), Dice.Looks.Between(1f, 2f));
        Text.Text = $"{damage}";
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
    }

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
