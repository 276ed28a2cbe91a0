using Velmora.Game;

namespace Velmora.Tools;

/// <summary>How the bot deals with scrolls: it carries those that are made, and now and then casts one.</summary>
internal sealed class ScrollHabit(Dice dice)
{
    private const int CastChance = 8;

    /// <summary>Turns of the mouse wheel between two looks at the shelf.</summary>
    private const float Notches = 4;

    private bool hasPacked;

    /// <summary>False when it has nothing to do just now.</summary>
    public bool Act(PointerInput input) => Scene.Name switch
    {
        SceneHelper.SCENE_SelectPlayer => Pack(input),
        SceneHelper.SCENE_BattleScene => Cast(input),
        _ => false,
    };

    private static List<Button> Reachable(string name) => Session.ReachableButtons().FindAll(button => button.Name == name);

    private bool Pack(PointerInput input)
    {
        if (hasPacked)
        {
            return false;
        }

        if (Scene.Find<ScrollContainerManager>() is not { } shelf)
        {
            return Click(input, Reachable("Scrolls"));
        }

        var buttons = shelf.FindAll<Button>();
        hasPacked = buttons.Count(button => button.Name == "Drop") >= ScrollHelper.GetScrollSlot()
            || !buttons.Exists(button => button.Name == "Carry");
        if (!hasPacked && !Click(input, Reachable("Carry")))
        {
            var isBelow = buttons.First(button => button.Name == "Carry").Position.Y < 0;
            input.Scroll(Vector2.Zero, isBelow ? -Notches : Notches);
        }

        return true;
    }

    private bool Cast(PointerInput input)
    {
        var carried = GameManager.Instance.PlayerInfo.ScrollList;
        if (carried.Count == 0)
        {
            return false;
        }

        // The button that opens the bar also closes one with nothing left to cast.
        return Scene.Find<BattleScroll>() is not null
            ? Click(input, Reachable("Cast")) || Click(input, Reachable("Scrolls"))
            : carried.Exists(copy => copy.UserNum > 0) && dice.Chance(CastChance) && Click(input, Reachable("Scrolls"));
    }

    private bool Click(PointerInput input, List<Button> choices)
    {
        if (choices.Count > 0)
        {
            input.Click(Session.PlaceOf(dice.Pick(choices)!));
        }

        return choices.Count > 0;
    }
}
