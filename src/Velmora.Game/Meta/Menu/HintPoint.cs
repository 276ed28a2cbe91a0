namespace Velmora.Game;

/// <summary>The red point on a button behind which something new waits.</summary>
public sealed class HintPoint() : Image(Art.Disc(Palette.Blood, Palette.Bone), 46)
{
    /// <summary>Puts a point on the button's corner, if <paramref name="isNew"/>.</summary>
    public static void Mark(PressButton button, bool isNew)
    {
        if (isNew)
        {
            button.Face.Add(new HintPoint(), button.Width / 2 - 12, button.Height / 2 - 12);
        }
    }

    protected override void OnCreated() => ScaleTo(1.18f, 0.6f).Ease(Ease.InOutSine).PingPong();
}
