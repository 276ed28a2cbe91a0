namespace Velmora.Game;

/// <summary>A screen outside the battle: a title on a ribbon and a way back, in the same place on each.</summary>
public class Page : Canvas
{
    /// <summary>What a page shows lies below this height.</summary>
    public const float ContentTop = 800;

    /// <summary>Where the title stands on a page whose corner holds a purse.</summary>
    public const float LoweredHeaderY = 770;
    public const float LoweredContentTop = 670;

    private const float HeaderY = 900;

    public Page(string title, Action goBack)
        : base(Engine.Layer.Hud)
    {
        Heading = Add(new Ribbon(title, 560), 0, HeaderY).Label;
        BackButton = Add(new IconButton(Icons.Back) { Name = "Back" }.OnClick(goBack), -470, HeaderY);
    }

    public Label Heading { get; }
    public IconButton BackButton { get; }
}
