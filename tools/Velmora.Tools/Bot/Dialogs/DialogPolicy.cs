using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Which button the bot presses: it takes what makes it stronger, pays for upgrades, and declines revives.</summary>
internal sealed class DialogPolicy(PlayerClass playerClass, int gameLevel, Dice dice)
{
    /// <summary>After so many clicks without a move on the board, it stops browsing and looks for the way out.</summary>
    private const int ClicksBeforeLeaving = 10;

    private const int VideoChance = 30;
    private const int ShoppingChance = 30;

    /// <summary>Below this share of its hit points, the potion is worth its video.</summary>
    private const float ThirstyShare = 0.8f;

    /// <summary>How far it strays from its preferences, so that every rune and perk gets played.</summary>
    private const float Whim = 0.25f;

    /// <summary>Turns of the mouse wheel between two looks at a shelf.</summary>
    private const float Notches = 4;

    private static readonly string[][] Takes =
    [
        ["Target"], ["Place", "Replace"], ["Upgrade"], ["Select"], ["Video"],
        ["HpUp", "ShieldUp", "AttackUp", "CoinUp", "AddBlock", "Reroll"],
    ];

    private static readonly string[][] Leaves =
        [["GiveUp"], ["Later"], ["Confirm"], ["Continue"], ["Start"], ["Skip"], ["Cancel"], ["Close"], ["Back"]];

    private int clicks;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    public void MovedOn() => clicks = 0;

    public void Act(PointerInput input)
    {
        if (Choose([.. Session.ReachableButtons().SelectMany(WithShelfMates).Distinct()]) is not { } button)
        {
            return;
        }

        clicks += button.Name is "Harder" or "Easier" ? 0 : 1;
        if (Session.IsReachable(button) || button.FindAbove<ScrollView>() is not { } shelf)
        {
            input.Click(Session.PlaceOf(button));
            return;
        }

        var way = Session.PlaceOf(button) - Session.PlaceOf(shelf);
        var isAhead = MathF.Abs(way.X) > MathF.Abs(way.Y) ? way.X > 0 : way.Y < 0;
        input.Scroll(Session.PlaceOf(shelf), isAhead ? -Notches : Notches);
    }

    /// <summary>The button, and those of its dialog's cards that scrolling would bring into view.</summary>
    private static IEnumerable<Button> WithShelfMates(Button button) =>
        button is { Name: "Skip" or "Close" } && button.FindAbove<EventDialog>()?.Find<ScrollView>() is { } shelf
            ? [button, .. shelf.FindAll<Button>().Where(card => card.CanClick && card.Scale.Y > 0)]
            : [button];

    private Button? Choose(List<Button> buttons)
    {
        var wishes = Wishes().Select(name => new[] { name });
        return wishes.Concat(clicks < ClicksBeforeLeaving ? [.. Takes, .. Leaves] : [.. Leaves, .. Takes])
            .Select(names => buttons.FindAll(button => names.Contains(button.Name) && IsWanted(button)))
            .FirstOrDefault(choices => choices.Count > 0)
            ?.MaxBy(button => Preferences.Appeal(button) + dice.Between(0, Whim));
    }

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

    private bool IsWanted(Button button) => button.Name switch
    {
        "Video" when button.FindAbove<ADPotionEventScript>() is not null => Hero.CurrentHp < ThirstyShare * Hero.HpMax,
        "Video" => button.FindAbove<RetryManager>() is null && button.FindAbove<Dialog>() is not null && dice.Chance(VideoChance),
        "Place" or "Replace" => Preferences.Appeal(button) > 0,
        "Select" when button.FindAbove<BlacksmithEventManager>() is not null =>
            VideoOffer.IsOnChannel || Hero.Coin >= button.FindAbove<BlockRewardSlotManager>()?.UpgradeCoin,
        _ when button is PriceButton => dice.Chance(ShoppingChance),
        "Confirm" => Scene.Find<BattleConfigScript>() is null,
        "Back" => Scene.Name != SceneHelper.SCENE_TowerMap,
        _ => true,
    };
}
