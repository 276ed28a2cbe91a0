using System.Text;

namespace Velmora.Desktop.Tests;

public sealed class CharacterRastersTests
{
    [Fact]
    public void ACharacterLostWithItsAtlasPageIsPaintedAgainAlike()
    {
        var rasters = new CharacterRasters();
        var key = new CharacterKey(new Rune('Q'), Typeface.Title, Japanese: false, Size: 40, Outline: 2, Shift: 0);
        var lost = rasters.Get(key);
        var pixels = lost.Pixels.ToArray();
        Assert.Same(lost, rasters.Get(key));

        // As when its pixels were left on a shared page alone, and the page has been wiped since.
        lost.Release();
        var again = rasters.Get(key);
        Assert.NotSame(lost, again);
        Assert.Equal(pixels, again.Pixels.ToArray());
        Assert.Contains(pixels, pixel => pixel != 0);
    }
}
