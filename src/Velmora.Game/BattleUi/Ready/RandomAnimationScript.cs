namespace Velmora.Game;

/// <summary>A slot-machine roll of block pictures that speeds up, races and slows down.</summary>
public sealed class RandomAnimationScript(Picture? startPicture, float side) : Image(startPicture, side, side)
{
    /// <summary>The wait before each change of picture.</summary>
    private static readonly float[] Intervals = [0.5f, 0.4f, 0.3f, 0.2f, .. Enumerable.Repeat(0.1f, 23), 0.2f, 0.3f, 0.4f];

    public Routine Roll(IReadOnlyList<Picture> pool, Action onStop)
    {
        foreach (var interval in Intervals)
        {
            yield return Wait.For(interval);
            Picture = Dice.Looks.Pick(pool);
            Parent.PlayClipOneShot(Sfx.WheelTick, 0.5f);
        }

        yield return Wait.For(0.5f);
        Parent.PlayClipOneShot(Sfx.WheelTick);
        onStop();
        Destroy();
    }
}
