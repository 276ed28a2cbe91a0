/*
 * Adds a Cast button to the plain card; a click hands the scroll to the bar's RunScroll, and
 * without uses left it is disabled.
 */
namespace Velmora.Game;

/// <summary>A carried scroll on the battle's scroll bar.</summary>
public sealed class BattleScroll : ScrollCard
{
    public BattleScroll(ScrollBase scroll, int usesLeft, BattleScrollManager bar)
        : base(scroll, usesLeft)
    {
        var cast = new TextButton(Local.GetScrollText(ScrollText.Use), ButtonWidth, ButtonHeight) { Name = "Cast" };
        AddAction(cast).OnClick(() => bar.RunScroll(scroll)).Interactable = usesLeft > 0;
    }
}
