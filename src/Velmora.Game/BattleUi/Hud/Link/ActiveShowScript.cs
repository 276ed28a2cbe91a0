/*
 * Draws one pill of the link's preview, an icon and a number whose look is fixed by its type at
 * construction. The row that owns it calls Open once, ChangeNum while the value varies, and Close
 * at the end, after which the pill destroys itself.
 */
namespace Velmora.Game;

/// <summary>One number of the link's preview.</summary>
public sealed class ActiveShowScript : Widget
{
    public const float PillWidth = 190;

    private const float FoldTime = 0.15f;

    private readonly Label text;

    public ActiveShowScript(ShowType type)
        : base(PillWidth, 84)
    {
        // Hp has no arm of its own and takes the default one.
        var (icon, ramp, color) = type switch
        {
            ShowType.Attack => (Icons.Sword, Palette.Attack, new Color(1, 0, 0)),
            ShowType.Coin => (Icons.Coins, Palette.Gold, Color.Bytes(149, 158, 8)),
            ShowType.Shield => (Icons.Shield, Palette.Defense, Color.Bytes(0, 192, 255)),
            _ => (Icons.Heart, Palette.Potion, Color.Bytes(149, 142, 0)),
        };
        Add(new Image(Art.Panel(Palette.Panel, ramp, corner: 34, rimWidth: 4), Width, Height));
        Add(new Image(icon, 60), -48, 0);
        text = Add(Ui.Title("", 50, 96, color), 30, 0);
    }

    public enum ShowType
    {
        Attack,
        Coin,
        Shield,
        Hp,
    }

    public void Open(int num)
    {
        ChangeNum(num);
        // Starts with no height, so that the tween unfolds it from its middle line.
        Scale = new Vector2(1, 0);
        ScaleYTo(1, FoldTime);
    }

    public void ChangeNum(int num) => text.Text = $"{num}";

    public void Close()
    {
        ScaleYTo(0, FoldTime);
        // Timed to the fold, so the pill is removed just as it reaches zero height.
        Destroy(FoldTime);
    }
}
