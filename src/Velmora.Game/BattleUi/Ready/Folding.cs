namespace Velmora.Game;

/// <summary>Puts a button of the ready panel out of reach, and brings it back.</summary>
public static class Folding
{
    public static void Fold(this Node button, bool isFolded)
    {
        button.CancelTweens();
        if (isFolded)
        {
            button.Scale = new Vector2(1, 0);
        }
        else
        {
            button.ScaleYTo(1, 0.1f);
        }
    }
}
