using Velmora.Game;

namespace Velmora.Desktop.Tests;

public sealed class CaptionWidthTests
{
    /// <summary>
    /// The refresh button's status hangs under a small button, beside the save button: no caption may run wider there
    /// than the widest Chinese one, which is the width the button was laid out for.
    /// </summary>
    [Fact]
    public void TheRefreshButtonsStatusIsNoWiderInEnglishOrJapaneseThanInChinese()
    {
        Translation[] captions =
        [
            CaptionTexts.Table[CaptionText.VideoLoading], CaptionTexts.Table[CaptionText.VideoLoadFailed],
            CaptionTexts.Table[CaptionText.Refresh],
        ];
        var room = captions.Max(caption => WidthOf(caption.Chinese, japanese: false));

        Assert.All(captions, caption =>
        {
            Assert.InRange(WidthOf(caption.English, japanese: false), 0, room);
            Assert.InRange(WidthOf(caption.Japanese, japanese: true), 0, room);
        });
    }

    // A title's blank is widened a little, so that the outlines leave the gap between words open.
    private static float WidthOf(string text, bool japanese)
    {
        var advances = new float[text.Length];
        Fonts.Shared.Measure(text, Typeface.Title, japanese, advances);
        return advances.Sum() + text.Count(character => character == ' ') * 0.08f;
    }
}
