/*
 * Checks that a layout places its children again when something it depends on changes, and stays
 * idle otherwise. CountingRow counts how often it is arranged; each test lets the first
 * arrangement pass, notes the count and compares it later.
 */
namespace Velmora.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// Each name selects an arm of the switch below. \"inner\" has none of its own and takes the
    /// default arm, so a new name needs its arm or it would repeat that case.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "font", "active", "size", "pivot", "added", "destroyed", "moved", "spacing", "inner"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ALayoutPlacesItsChildrenAgainWhenAnythingItArrangesByChanges(string change)
    {
        var row = Scene.Add(new Canvas(Layer.Hud)).Add(new CountingRow());
        var label = row.Add(new Label("four", 40));
        var box = row.Add(new Widget(60, 30));
        var inner = row.Add(new Column());
        var innerLabel = inner.Add(new Label("a"));
        row.Add(new Widget(20, 20));
        Run(0.1f);
        var arranged = row.Arranged;

        Action act = change switch
        {
            "text" => () => label.Text = "a longer text",
            "font" => () => label.FontSize = 60,
            "active" => () => box.IsActive = false,
            "size" => () => box.Width = 200,
            "pivot" => () => box.Pivot = Vector2.Zero,
            "added" => () => row.Add(new Widget(90, 10)),
            "destroyed" => () => box.Destroy(),
            "moved" => () => box.LocalPosition += new Vector2(500, 0),
            "spacing" => () => row.Spacing = 30,
            _ => () => innerLabel.Text = "much wider than before",
        };
        act();
        Run(Frame);

        Assert.True(row.Arranged > arranged, $"The row stayed as it was after a change of {change}.");
        var places = PlacesIn(row);
        // Arranging once more by hand must move nothing, which proves that the frame had already
        // put everything in its final place, including the box pushed 500 aside.
        row.Arrange();
        Assert.Equal(PlacesIn(row), places);
    }

    [Fact]
    public void ALayoutAtRestIsNotArrangedAgainNorMovedByItsOwnPlacing()
    {
        var row = Scene.Add(new Canvas(Layer.Hud)).Add(new CountingRow());
        row.Add(new Label("one"));
        // Placing a child moves it, and a moved child calls for a new arrangement. The nested row
        // shows that a layout's own placing does not set off that circle.
        row.Add(new Row()).Add(new Label("two"));
        Run(0.1f);
        var arranged = row.Arranged;

        Run(1);

        Assert.Equal(arranged, row.Arranged);
    }

    private static List<Vector2> PlacesIn(Layout layout) => [.. layout.FindAll<Node>().Select(node => node.Position)];

    private sealed class CountingRow : Row
    {
        public int Arranged { get; private set; }

        protected override void PlaceChildren()
        {
            Arranged++;
            base.PlaceChildren();
        }
    }
}
