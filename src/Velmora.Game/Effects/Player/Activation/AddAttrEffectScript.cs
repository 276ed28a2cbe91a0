namespace Velmora.Game;

/// <summary>The symbol of one of the hero's numbers and its gain, rising over the board.</summary>
public sealed class AddAttrEffectScript : Canvas
{
    private const float Rise = 50;
    private const float MoveTime = 0.5f;
    private const float HoldTime = 1;
    private const float LeaveDelay = MoveTime + HoldTime;

    private readonly Image sign;
    private readonly Image icon;
    private readonly Label text;

    public AddAttrEffectScript()
        : base(Engine.Layer.OverHud)
    {
        sign = Add(new Image(Art.Panel(Palette.Panel, Palette.Gold), 350, 120) { Opacity = 0 }, 0, -Rise);
        icon = sign.Add(new Image(null, 92, 92), -105, 0);
        text = sign.Add(Ui.Title("", 62, 200, Palette.GoldText), 48, 0);
    }

    /// <param name="type">The kind of number raised; one the sign has no symbol for leaves its symbol and text as they are.</param>
    public void Init(BlockType type, int num)
    {
        var maximum = string.Format(Local.GetCaptionText(CaptionText.MaximumGain), num);
        (icon.Picture, text.Text) = type switch
        {
            BlockType.Attack => (Icons.Sword, $" +{num}"),
            BlockType.Coin => (Icons.Coins, $" +{num}"),
            BlockType.Defense => (Icons.Shield, maximum),
            BlockType.Potion => (Icons.Heart, maximum),
            _ => (icon.Picture, text.Text),
        };

        sign.FadeTo(1, MoveTime);
        sign.MoveLocalYTo(0, MoveTime).Ease(Ease.OutQuad);
        sign.FadeTo(0, MoveTime).Delay(LeaveDelay);
        sign.MoveLocalYTo(Rise, MoveTime).Delay(LeaveDelay).OnDone(() => Destroy());
    }
}
