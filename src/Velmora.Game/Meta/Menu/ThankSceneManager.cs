namespace Velmora.Game;

/// <summary>The credits.</summary>
public sealed class ThankSceneManager : MenuScreen
{
    private const float TextWidth = 880;

    private static readonly (MenuText Heading, string Names)[] Credits =
    [
        (MenuText.CreditsGame, "The Velmora team"),
        (MenuText.CreditsGlyphs, "Lorc, Delapouite and the other artists of game-icons.net\n"
            + "CC BY 3.0, recoloured and combined\ncreativecommons.org/licenses/by/3.0"),
        (MenuText.CreditsFonts, "Lilita One by Juan Montoreano\nNoto Sans SC and JP by Google and Adobe\nSIL Open Font License 1.1"),
        (MenuText.CreditsSoftware, ".NET, MonoGame, SDL, SkiaSharp, Svg.Skia"),
    ];

    public ThankSceneManager()
    {
        var page = AddPage(Local.GetMenuText(MenuText.About), SceneHelper.SCENE_MainMenu);
        var column = page.Add(Ui.Panel(1000, 1640), 0, -50).Add(new Column(18));
        column.Add(new Image(Drawings.Logo, 720));
        foreach (var (heading, names) in Credits)
        {
            column.Add(new Widget(0, 14));
            column.Add(Ui.Title(Local.GetMenuText(heading), 50, TextWidth, Palette.GoldText));
            column.Add(Ui.Body(names, 32, TextWidth));
        }

        column.Add(new Widget(0, 14));
        column.Add(new Image(Icons.Divider, 600));
        column.Add(Ui.Title(Local.GetMenuText(MenuText.CreditsThanks), 56, TextWidth));
    }

    protected override float LeaveTime => 0;
}
