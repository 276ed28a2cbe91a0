/*
 * Builds one label per letter of a title, places them in a column or a row, and then runs a
 * routine that stamps them in, holds them and bursts them away. Init does it all in that order:
 * the layout sets each letter's size and place while it is still transparent, and Shout then
 * animates only alpha and scale. The widget destroys itself at the end, so each shout needs a new
 * one.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>
/// A boss's shout, stamped letter by letter: Chinese and Japanese down the screen, Latin letters across it, as each is read.
/// </summary>
public sealed class BigEffectTextScript : Widget
{
    private const float LetterSize = 170;
    private const float LetterStep = 190;
    private const float TallestColumn = 1400;
    private const float WidestRow = 1000;
    private const float FadeTime = 0.2f;

    private readonly AudioSource audio;

    public BigEffectTextScript() => audio = Add(new AudioSource());

    public void Init(string title, ForceType forceType, float xpos)
    {
        Position = new Vector2(xpos, 0);
        var color = forceType == ForceType.CurseForce ? Palette.Blood.Mid : Color.White;
        var letters = title.Select(letter => Add(Ui.Title($"{letter}", LetterSize, color: color.WithAlpha(0)))).ToList();
        // Chinese characters and kana are in the OtherLetter category, Latin letters are not. A
        // single such letter sends the whole title down the screen.
        if (title.Any(letter => char.GetUnicodeCategory(letter) == UnicodeCategory.OtherLetter))
        {
            StackDown(letters);
        }
        else
        {
            LineUp(letters);
        }

        Start(Shout(letters));
    }

    private static void StackDown(List<Label> letters)
    {
        // Up to 7 letters keep the full step of 190. With 10 the step is 1400 / 10 = 140, and the
        // font shrinks in proportion to about 125.
        var step = MathF.Min(LetterStep, TallestColumn / letters.Count);
        // Centres the column: 3 letters at full step stand at 190, 0 and -190.
        var top = (letters.Count - 1) * step / 2;
        foreach (var (i, letter) in letters.Index())
        {
            (letter.FontSize, letter.LocalPosition) = (LetterSize * step / LetterStep, new Vector2(0, top - i * step));
        }
    }

    // Letters keep their own widths, and the row keeps whole on the screen however near the edge the boss stands.
    private void LineUp(List<Label> letters)
    {
        var widths = letters.Select(letter => letter.PreferredWidth).ToList();
        // A row 1250 wide shrinks by 0.8 to fit 1000; a narrower one keeps its size.
        var shrink = MathF.Min(1, WidestRow / widths.Sum());
        // The pen marks the left edge of the next letter, while a letter is placed by its middle,
        // hence the half width added below.
        var pen = -widths.Sum() * shrink / 2;
        foreach (var (letter, width) in letters.Zip(widths))
        {
            (letter.FontSize, letter.LocalPosition) = (LetterSize * shrink, new Vector2(pen + width * shrink / 2, 0));
            pen += width * shrink;
        }

        // The outlines and a little air besides.
        this.KeepInView(widths.Sum() * shrink + LetterSize / 2);
    }

    private Routine Shout(List<Label> letters)
    {
        foreach (var letter in letters)
        {
            letter.SetScale(2);
            letter.AlphaTo(1, FadeTime);
            letter.ScaleTo(1, FadeTime).OnDone(() => Land(letter));
            // Longer than the 0.2 seconds a letter takes to land, so each one lands before the
            // next appears.
            yield return Wait.For(0.5f);
        }

        yield return Wait.For(2);
        foreach (var letter in letters)
        {
            letter.AlphaTo(0, FadeTime);
            Fx.Burst(letter.Position, Bursts.Cloud(Palette.Blood));
            yield return Wait.For(0.1f);
        }

        // The delay lets the last letter finish fading, which takes longer than the pause after
        // it.
        Destroy(2);
    }

    private void Land(Label letter)
    {
        Camera.Shake(0.15f, 0.2f);
        AudioHelper.PlayOneShot(audio, Sfx.Stamp, 1);
        Fx.Burst(letter.Position, Bursts.Wave(Palette.Blood, 3.4f), Bursts.Sparks(Palette.Blood));
    }
}
