namespace Velmora.Game;

/// <summary>The symbol of one of the hero's numbers and its gain, rising over the board.</summary>
public sealed class AddAttrEffectScript : Canvas
{
    private const float Rise = 50;
    private const float MoveTime = 0.5f;
    private const float LeaveDelay = 1;

    public AddAttrEffectScript()
        : base(Engine.Layer.OverHud)
    {
    }

    public void Init(BlockType type, int num)
    {
        var (icon, text) = type switch
        {
            BlockType.Attack => (Icons.Sword, $" +{num}"),
            BlockType.Defense => (Icons.Shield, string.Format(Local.GetCaptionText(CaptionText.MaximumGain), num)),
            BlockType.Potion => (Icons.Heart, string.Format(Local.GetCaptionText(CaptionText.MaximumGain), num)),
            _ => (Icons.Coins, $" +{num}"),
        };
        var sign = Add(new Image(Art.Panel(Palette.Panel, Palette.Gold), 350, 120) { Opacity = 0 }, 0, -Rise);
        sign.Add(new Image(icon, 92), -105, 0);
        sign.Add(Ui.Title(text, 62, 200, Palette.GoldText), 48, 0);

        sign.FadeTo(1, MoveTime);
        sign.MoveLocalYTo(0, MoveTime).Ease(Ease.OutQuad);
        sign.FadeTo(0, MoveTime).Delay(LeaveDelay);
        sign.MoveLocalYTo(Rise, MoveTime).Delay(LeaveDelay).OnDone(() => Destroy());
    }
}
