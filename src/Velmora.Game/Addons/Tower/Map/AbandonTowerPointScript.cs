namespace Velmora.Game;

/// <summary>The cross over a point that was given up, or over a foe that was slain.</summary>
public sealed class AbandonTowerPointScript(float size) : Image(Cross, size)
{
    private static readonly Picture Cross = Art.Icon("cross-mark", Palette.Blood);

    protected override void OnCreated()
    {
        Opacity = 0;
        FadeTo(1, 0.2f);
    }
}
