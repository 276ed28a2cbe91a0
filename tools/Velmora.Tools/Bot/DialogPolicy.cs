/*
 * Picks one button from those within reach: Choose walks an ordered list of names, stops at the
 * first name that has a wanted button, and lets Appeal decide between several of that name. From
 * the tenth counted click on, the leaving names go before the taking ones, until Bot calls MovedOn
 * at its next turn on the board.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Which button the bot presses: it takes what is offered, pays for upgrades, and declines revives.</summary>
internal sealed class DialogPolicy(PlayerClass playerClass, int gameLevel, Dice dice)
{
    /// <summary>After so many clicks without a move on the board, it stops browsing and looks for the way out.</summary>
    private const int ClicksBeforeLeaving = 10;

    private const int VideoChance = 30;
    private const int ShoppingChance = 30;

    private static readonly string[] Takes =
        ["Target", "Place", "Replace", "Upgrade", "Select", "Video", "HpUp", "ShieldUp", "AttackUp", "CoinUp", "AddBlock", "Reroll"];
    private static readonly string[] Leaves = ["GiveUp", "Later", "Confirm", "Continue", "Start", "Skip", "Cancel", "Close", "Back"];

    private int clicks;

    public void MovedOn() => clicks = 0;

    public Button? Choose(List<Button> reachable)
    {
        var names = Wishes().Concat(clicks < ClicksBeforeLeaving ? [.. Takes, .. Leaves] : [.. Leaves, .. Takes]);
        // Evaluated lazily, so IsWanted rolls the dice only for names that are reached; a ToList
        // here would use up more rolls and change what a seed plays.
        var offers = names.Select(name => reachable.FindAll(button => button.Name == name && IsWanted(button)));
        var choice = offers.FirstOrDefault(buttons => buttons.Count > 0)?.MaxBy(Appeal);
        // Steps of the level selector are not counted, or a distant level would use up the clicks
        // before leaving.
        clicks += choice is null or { Name: "Harder" or "Easier" } ? 0 : 1;
        return choice;
    }

    private static BaseBlock? RuneOf(Button button) => button.FindAbove<BlockRewardSlotManager>()?.Block;

    private IEnumerable<string> Wishes()
    {
        yield return playerClass.ToString();
        yield return nameof(Language.English);
        yield return "Point";
        if (Scene.Find<LevelSelector>() is { } selector && selector.Level != gameLevel)
        {
            yield return selector.Level < gameLevel ? "Harder" : "Easier";
        }
    }

    /// <summary>
    /// Arms are tried in order, so a PriceButton with one of the names above it never gets the
    /// shopping roll.
    /// </summary>
    private bool IsWanted(Button button) => button.Name switch
    {
        "Video" => button.FindAbove<RetryManager>() is null && button.FindAbove<Dialog>() is not null && dice.Chance(VideoChance),
        "Place" => Picked(button) is not { } rune || DeckSense.IsWorthASlot(rune),
        "Replace" => RuneOf(button) is { } old && Picked(button) is { } rune && DeckSense.GainOfTrade(old, rune) > 0,
        _ when button is PriceButton => dice.Chance(ShoppingChance),
        "Confirm" => Scene.Find<BattleConfigScript>() is null,
        "Back" => Scene.Name != SceneHelper.SCENE_TowerMap,
        _ => true,
    };

    /// <summary>
    /// Null outside a dialog or when no card's button is named Select; "Place" then passes, while
    /// "Replace" is refused.
    /// </summary>
    private static BaseBlock? Picked(Button slot) => slot.FindAbove<Dialog>()?.FindAll<BlockRewardSlotManager>()
        .Find(card => card.Button.Name == "Select")?.Block;

    /// <summary>On the tower's map it seeks what makes it stronger, and seldom dares a hard fight.</summary>
    private static float Lure(Button button) => (button as AreaButtonScript)?.Point.SlotDataModel switch
    {
        { Slottype: SlotType.EliteEnemy } or { NeedStar: true } => -0.7f,
        { Slottype: SlotType.Dummy or SlotType.BlackSmith } => 0.6f,
        _ => 0,
    };

    /// <summary>
    /// The roll lets lesser choices win at times: an elite enemy scores -0.7 to 0.3 against 0 to 1
    /// for a place without lure.
    /// </summary>
    private float Appeal(Button button) => dice.Between(0f, 1f) + Lure(button) + (button.Name, RuneOf(button), Picked(button)) switch
    {
        ("Replace", { } old, { } rune) => DeckSense.GainOfTrade(old, rune),
        (_, { } rune, _) => DeckSense.Worth(rune),
        _ => 0,
    };
}
