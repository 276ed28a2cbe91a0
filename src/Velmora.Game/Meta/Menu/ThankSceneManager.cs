/*
 * Lays out the credits as one column on a panel, wholly in the constructor. The Credits table
 * pairs each heading with functions that yield its lines, and the loop calls them to make one
 * block of text per heading. Leaving goes back to the main menu through the base class.
 */
namespace Velmora.Game;

/// <summary>The credits.</summary>
public sealed class ThankSceneManager : MenuScreen
{
    private const float TextWidth = 880;

    private const string GlyphLicence = "creativecommons.org/licenses/by/3.0";
    private const string FontLicence = "SIL Open Font License 1.1";
    private const string Software = ".NET, MonoGame, SDL, SkiaSharp, HarfBuzz, Svg.Skia";

    /// <summary>Each heading with its lines: a text to translate, or a name and a licence that read the same everywhere.</summary>
    private static readonly (MenuText Heading, Func<string>[] Lines)[] Credits =
    [
        (MenuText.CreditsGame, [Text(MenuText.CreditsTeam)]),
        (MenuText.CreditsGlyphs, [Text(MenuText.CreditsGlyphArtists), Text(MenuText.CreditsGlyphUse), () => GlyphLicence]),
        (MenuText.CreditsFonts, [Text(MenuText.CreditsTitleFont), Text(MenuText.CreditsTextFont), () => FontLicence]),
        (MenuText.CreditsSoftware, [() => Software]),
    ];

    public ThankSceneManager()
    {
        var page = AddPage(Local.GetMenuText(MenuText.About), SceneHelper.SCENE_MainMenu);
        var column = page.Add(Ui.Panel(1000, 1640), 0, -50).Add(new Column(18));
        column.Add(new Image(Drawings.Logo, 720));
        foreach (var (heading, lines) in Credits)
        {
            // An empty widget serves as a spacer, so that each heading stands apart from the block
            // above it.
            column.Add(new Widget(0, 14));
            column.Add(Ui.Title(Local.GetMenuText(heading), 50, TextWidth, Palette.GoldText));
            column.Add(Ui.Body(string.Join('\n', lines.Select(line => line())), 32, TextWidth));
        }

        column.Add(new Widget(0, 14));
        column.Add(new Image(Icons.Divider, 600));
        column.Add(Ui.Title(Local.GetMenuText(MenuText.CreditsThanks), 56, TextWidth));
    }

    /// <summary>
    /// Leaves without a visible fade, as the mask and the backdrop both get a time of zero.
    /// </summary>
    protected override float LeaveTime => 0;

    /// <summary>
    /// Puts the translation off until the screen is built. The table is filled only once, so text
    /// translated there would keep its first language after a change of language.
    /// </summary>
    private static Func<string> Text(MenuText text) => () => Local.GetMenuText(text);
}
