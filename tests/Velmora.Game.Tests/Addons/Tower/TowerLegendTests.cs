/*
 * Opens the tower map once per language and inspects its nine legend entries. Labels must show at
 * their nominal font size, pictures must differ from entry to entry, and no name's text may cover
 * a picture. Text and pictures are compared as rectangles in world space, since they sit under
 * different parents.
 */
namespace Velmora.Game.Tests;

public sealed class TowerLegendTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void EveryNameOfTheLegendIsShownWholeAtOneSizeBesideItsOwnPicture(Language language)
    {
        using var session = new Session();
        session.Game.Config.CurrentLanguage = language;
        session.Game.DevelopVersion = FeatureLevel.Tower;
        session.Game.PlayerInfo = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        session.Open(SceneHelper.SCENE_LoadBattle);
        session.WaitForScene(SceneHelper.SCENE_TowerMap);
        session.Run(1);

        var entries = Scene.FindAll<Widget>().FindAll(widget => widget.Name == "LegendEntry");
        var names = entries.ConvertAll(entry => entry.Find<Label>()!);
        var pictures = entries.ConvertAll(entry => WorldRect(entry.Find<Image>()!));

        Assert.Equal(9, entries.Count);
        Assert.Equal(9, entries.Select(entry => entry.Find<Image>()!.Picture).Distinct().Count());
        Assert.All(names, name => Assert.Equal(name.FontSize, name.ShownFontSize));
        // Each name is tested against the pictures of all entries, not just its own. An
        // intersection of zero width or zero height counts as none, so a name that merely touches
        // a picture passes.
        Assert.All(names, name => Assert.All(pictures, picture => Assert.True(picture.Intersect(TextRect(name)) is { Width: 0 } or { Height: 0 })));
    }

    private static Rect WorldRect(Widget widget) => Rect.Between(widget.ToWorld(widget.Bounds.Min), widget.ToWorld(widget.Bounds.Max));

    /// <summary>The text as it is set, flush left from the label's own position.</summary>
    private static Rect TextRect(Label label) =>
        Rect.Between(label.ToWorld(new Vector2(0, -label.PreferredHeight / 2)), label.ToWorld(new Vector2(label.PreferredWidth, label.PreferredHeight / 2)));
}
