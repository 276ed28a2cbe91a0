/*
 * Checks when a ScrollView fades its content at the top and bottom edges, by reading the fade
 * lengths of the drawn items. A vertical list fades only towards hidden rows; sideways or fitting
 * lists do not fade.
 */
namespace Velmora.Engine.Tests;

public sealed class ScrollViewTests : EngineTest
{
    /// <summary>A list of ten rows, three of which the window shows.</summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(350, true, true)]
    [InlineData(700, true, false)]
    public void AListFadesOnlyAtAnEdgeWithMoreBeyondIt(float offset, bool fadesAtTheTop, bool fadesAtTheBottom)
    {
        var rows = new Column();
        for (var i = 0; i < 10; i++)
        {
            rows.Add(new Image(Picture.Blank, 300, 100));
        }

        // Ten rows of 100 in a window of 300 can scroll by 700. Offset 0 therefore hides rows only
        // below, 700 only above, and 350 on both sides.
        var list = Scene.Add(new Canvas()).Add(new ScrollView(300, 300, rows) { Offset = offset });
        Run(Frame);

        var items = Runtime.Draw().ToArray();
        Assert.Equal(fadesAtTheTop, items.Any(item => item.FadeTop > 0));
        Assert.Equal(fadesAtTheBottom, items.Any(item => item.FadeBottom > 0));
        // FadeLength is in canvas units and the drawn items are in world units, so it is converted
        // before comparing.
        var reach = list.FadeLength / View.CanvasUnitsPerWorldUnit;
        Assert.All(items, item => Assert.InRange(MathF.Max(item.FadeTop, item.FadeBottom), 0, reach + 0.001f));
    }

    [Fact]
    public void AListThatScrollsSidewaysOrFitsItsWindowHasHardEdges()
    {
        var canvas = Scene.Add(new Canvas());
        var wide = new Row();
        var fitting = new Column();
        for (var i = 0; i < 3; i++)
        {
            wide.Add(new Image(Picture.Blank, 100, 100));
            fitting.Add(new Image(Picture.Blank, 100, 100));
        }

        // The row is 300 wide in a window of 150, so at 75 there is more on both sides and the
        // lack of a fade is due to the direction alone. The column below fills its window exactly.
        canvas.Add(new ScrollView(150, 100, wide, isHorizontal: true) { Offset = 75 });
        canvas.Add(new ScrollView(100, 300, fitting));
        Run(Frame);

        Assert.All(Runtime.Draw().ToArray(), item => Assert.Equal((0f, 0f), (item.FadeTop, item.FadeBottom)));
    }
}
