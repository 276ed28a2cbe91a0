/*
 * Checks that WindowFile brings back a WindowPlacement as it was written, that Read gives null for
 * whatever it cannot use, and that Write then puts a good file in its place. IsOnScreen is checked
 * apart from the file, against two screens side by side. In these tests a null from Write means
 * that it went well.
 */
namespace Velmora.Desktop.Tests;

public sealed class WindowFileTests : IDisposable
{
    /// <summary>
    /// Left, top, width and height. The second screen begins where the first ends, at 1920, and is
    /// less high.
    /// </summary>
    private static readonly (int, int, int, int)[] TwoScreens = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-window-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheWindowComesBackAsItWasLeft()
    {
        var file = new WindowFile(folder.FullName);
        Assert.Null(file.Read());

        var left = new WindowPlacement(FullScreen: true, new PixelSize(1600, 900), -8, 40);
        Assert.Null(file.Write(left));
        Assert.Equal(left, file.Read());

        var moved = left with { FullScreen = false, Left = 2100 };
        Assert.Null(file.Write(moved));
        // A new WindowFile reads it, so the answer must come from the disk and not from the object
        // that wrote it.
        Assert.Equal(moved, new WindowFile(folder.FullName).Read());
        // Writing twice must leave a single file, with no temporary one beside it.
        Assert.Equal([WindowFile.FileName], folder.GetFiles().Select(found => found.Name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1600, 900]")]
    [InlineData("""{"fullScreen":false,"width":1600,"height":900,"left":10}""")]
    [InlineData("""{"fullScreen":"no","width":1600,"height":900,"left":10,"top":10}""")]
    [InlineData("""{"fullScreen":false,"width":"1600","height":900,"left":10,"top":10}""")]
    [InlineData("""{"fullScreen":false,"width":1600.5,"height":900,"left":10,"top":10}""")]
    [InlineData("""{"fullScreen":false,"width":0,"height":900,"left":10,"top":10}""")]
    [InlineData("""{"fullScreen":false,"width":1600,"height":-900,"left":10,"top":10}""")]
    [InlineData("""{"fullScreen":false,"width":99999,"height":900,"left":10,"top":10}""")]
    [InlineData("""{"fullScreen":false,"width":1600,"height":900,"left":10,"top":99999999999}""")]
    public void ADamagedFileIsIgnoredAndReplaced(string damaged)
    {
        var file = new WindowFile(folder.FullName);
        File.WriteAllText(file.Path, damaged);
        Assert.Null(file.Read());

        var placement = new WindowPlacement(false, new PixelSize(450, 800), 100, 100);
        Assert.Null(file.Write(placement));
        Assert.Equal(placement, file.Read());
    }

    [Fact]
    public void AFolderOrAHugeFileInItsPlaceIsNoneEither()
    {
        var file = new WindowFile(folder.FullName);
        // Spaces after the value are valid JSON, so only the length can make Read refuse this
        // file.
        File.WriteAllText(file.Path, WindowFile.Format(new(false, new(450, 800), 0, 0)) + new string(' ', 4096));
        Assert.Null(file.Read());

        File.Delete(file.Path);
        Directory.CreateDirectory(file.Path);
        Assert.Null(file.Read());
        // Write has to clear away the directory that has taken the file's name.
        Assert.Null(file.Write(new(false, new(450, 800), 0, 0)));
        Assert.NotNull(file.Read());
    }

    /// <summary>
    /// Enough of the window must show. It is 450 wide, so at -380 there are 70 pixels on the
    /// screen, which will do, and at -400 only 50, which will not. On the second screen, 1024 high,
    /// a top of 990 leaves 34 rows and passes, while 1010 leaves 14 and fails.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(2500, 500, true)]
    [InlineData(-380, 10, true)]
    [InlineData(-400, 10, false)]
    [InlineData(3180, 10, false)]
    [InlineData(2000, 990, true)]
    [InlineData(2000, 1010, false)]
    [InlineData(100, -20, false)]
    [InlineData(100, 5000, false)]
    public void APlaceOnNoScreenIsNoPlace(int left, int top, bool isOnScreen) =>
        Assert.Equal(isOnScreen, new WindowPlacement(false, new PixelSize(450, 800), left, top).IsOnScreen(TwoScreens));
}
