namespace Velmora.Game;

/// <summary>The number that jumps out of a wounded block. Like all floating texts it goes on the battle's canvas.</summary>
public sealed class WoundNumScript : Node
{
    private const float PopTime = 0.05f;
    private const float SettleTime = 0.1f;
    private const float StayTime = 1;
    private const float FadeTime = 0.25f;

    private static readonly Color HeroColor = Color.Hex(0xffff00);

    public WoundNumScript()
    {
        Layer = Engine.Layer.OverHud;
        Text = Add(Ui.Title("", 84));
    }

    public Label Text { get; }

    public void Init(BaseBlock block, int damage)
    {
        Position = block.Position + new Vector2(Dice.Looks.Between(-0.5f, 0.5f), Dice.Looks.Between(1f, 2f));
        Text.Text = $"{damage}";
        if (block.MainType == BlockType.Player)
        {
            Text.Color = HeroColor;
        }

        Opacity = 0;
        SetScale(0.5f);
        FadeTo(1, PopTime);
        ScaleTo(1.2f, PopTime);
        ScaleTo(1, SettleTime).Delay(PopTime);
        FadeTo(0, FadeTime).Delay(PopTime + SettleTime + StayTime - FadeTime).OnDone(() => Destroy());
    }
}
