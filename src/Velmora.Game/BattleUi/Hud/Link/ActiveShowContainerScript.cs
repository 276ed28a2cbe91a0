/*
 * Shows the damage, coins, healing and shield of the current link as a row of pills that follows
 * the link's tip. SetActive passes each number to SetNum, which opens, updates or closes the pill
 * of that type, and then moves the row over the target. The dictionary holds just the pills in
 * use, so its count gives the row's width.
 */
using static Velmora.Game.ActiveShowScript;

namespace Velmora.Game;

/// <summary>What the link would do, in a row above its tip.</summary>
public sealed class ActiveShowContainerScript : Row
{
    private readonly Dictionary<ShowType, ActiveShowScript> shown = [];

    /// <summary>The row stands on its position, clear of the buffs on the tile under it.</summary>
    public ActiveShowContainerScript() => Pivot = new Vector2(0.5f, 0.1f);

    public void SetActive(BlockActiveModel activeResult, Node target)
    {
        // Read before the numbers are set, because SetNum fills the dictionary.
        var wasHidden = shown.Count == 0;
        SetNum(ShowType.Attack, activeResult.Damage);
        SetNum(ShowType.Coin, activeResult.Coin);
        SetNum(ShowType.Hp, activeResult.HpRecover);
        SetNum(ShowType.Shield, activeResult.Shield);

        // Three pills make a width of 3 * 190 = 570 to keep in view.
        var place = new Vector2(HudExtensions.ClampToView(target.Position.X, shown.Count * PillWidth), target.Position.Y + 1);
        CancelTweens();
        // A row that was empty jumps to its place; one already showing slides there from where it
        // is.
        Position = wasHidden ? place : Position;
        MoveTo(place, 0.1f);
    }

    public void SetNum(ShowType type, int num)
    {
        if (num == 0)
        {
            HideNum(type);
        }
        else if (shown.TryGetValue(type, out var label))
        {
            label.ChangeNum(num);
        }
        else
        {
            shown[type] = Add(new ActiveShowScript(type));
            shown[type].Open(num);
        }
    }

    public void HideActive() => Array.ForEach(Enum.GetValues<ShowType>(), HideNum);

    public void HideNum(ShowType type)
    {
        // The pill leaves the dictionary before it has folded, so a number that comes meanwhile
        // opens a new pill instead of reviving the closing one.
        if (shown.Remove(type, out var label))
        {
            label.Close();
        }
    }
}
