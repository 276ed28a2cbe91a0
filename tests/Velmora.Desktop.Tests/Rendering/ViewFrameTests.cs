/*
 * Checks that ViewFrame.Fit centres the view in a window of another shape, and that world y runs
 * up while pixel y runs down.
 */
namespace Velmora.Desktop.Tests;

public sealed class ViewFrameTests
{
    /// <summary>
    /// For 3840 by 2160 the width is 2160 * 9 / 16 = 1215, and the left margin of 1312.5 becomes
    /// 1312.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(3840, 2160, 1312, 0, 1215, 2160)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    public void TheViewIsCentredAndItsCornersAreThoseOfTheWorld(
        int windowWidth, int windowHeight, int left, int top, int width, int height)
    {
        var frame = ViewFrame.Fit(windowWidth, windowHeight);
        Assert.Equal(new ViewFrame(left, top, width, height), frame);
        Assert.Equal(new Vector2(left, top + height), frame.ToPixels(View.Bounds.Min));
        Assert.Equal(View.Bounds.Max, frame.ToWorld(new(left + width, top)));
    }
}
