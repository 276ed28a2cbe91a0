/*
 * Drives the running session with random pointer input: each call to Act either does nothing or
 * carries out one whole gesture, with its choices drawn from one seeded dice.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Taps, double-clicks and drags at any moment, half the time on something that answers.</summary>
public sealed class Monkey(int seed, float meanPause = 2.5f)
{
    private readonly Dice dice = new(seed);

    public void Act()
    {
        // Only a draw within the frame's time lets it act, so gestures come about once per
        // meanPause at any frame rate: a frame of 0.025 against 2.5 gives about 1 in 100.
        if (dice.Between(0, meanPause) > Clock.RealDelta)
        {
            return;
        }

        var input = Runtime.Current.Input;
        var place = dice.Chance(50) && dice.Pick(Session.ReachableButtons()) is { } button ? Session.PlaceOf(button) : Anywhere();
        switch (dice.Between(0, 3))
        {
            case 0:
                input.Press(dice.Chance(50) ? Scene.Find<PlayerBaseBlock>()?.Position ?? place : place);
                input.Move(Anywhere());
                input.Release(Anywhere());
                break;
            case 1:
                input.Click(place);
                input.Click(place);
                break;
            default:
                input.Click(place);
                break;
        }
    }

    private Vector2 Anywhere() => new(dice.Between(-View.HalfWidth, View.HalfWidth), dice.Between(-View.HalfHeight, View.HalfHeight));
}
