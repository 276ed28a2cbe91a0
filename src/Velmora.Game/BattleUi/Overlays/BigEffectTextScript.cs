namespace Velmora.Game;

/// <summary>A boss's shout, stamped down the screen letter by letter.</summary>
public sealed class BigEffectTextScript : Widget
{
    private const float LetterSize = 170;
    private const float LetterStep = 190;
    private const float TallestColumn = 1400;
    private const float FadeTime = 0.2f;

    private readonly AudioSource audio;

    public BigEffectTextScript() => audio = Add(new AudioSource());

    public void Init(string title, ForceType forceType, float xpos)
    {
        Position = new Vector2(xpos, 0);
        var color = forceType == ForceType.CurseForce ? Palette.Blood.Mid : Color.White;
        var step = MathF.Min(LetterStep, TallestColumn / title.Length);
        var (size, top) = (LetterSize * step / LetterStep, (title.Length - 1) * step / 2);
        var letters = title.Select((letter, i) => Add(Ui.Title($"{letter}", size, color: color.WithAlpha(0)), 0, top - i * step));
        Start(Shout([.. letters]));
    }

    private Routine Shout(List<Label> letters)
    {
        foreach (var letter in letters)
        {
            letter.SetScale(2);
            letter.AlphaTo(1, FadeTime);
            letter.ScaleTo(1, FadeTime).OnDone(() => Land(letter));
            yield return Wait.For(0.5f);
        }

        yield return Wait.For(2);
        foreach (var letter in letters)
        {
            letter.AlphaTo(0, FadeTime);
            Fx.Burst(letter.Position, Bursts.Cloud(Palette.Blood));
            yield return Wait.For(0.1f);
        }

        Destroy(2);
    }

    private void Land(Label letter)
    {
        Camera.Shake(0.15f, 0.2f);
        AudioHelper.PlayOneShot(audio, Sfx.Stamp, 1);
        Fx.Burst(letter.Position, Bursts.Wave(Palette.Blood, 3.4f), Bursts.Sparks(Palette.Blood));
    }
}
