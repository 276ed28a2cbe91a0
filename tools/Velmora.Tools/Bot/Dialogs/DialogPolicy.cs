using Velmora.Game;

namespace Velmora.Tools;

/// <summary>
/// Which button the bot presses: before a run it builds up the town with the purse, crafts scrolls and buys the shop's
/// raises; in a run it takes what makes it stronger, pays for upgrades, watches the events' videos, and declines revives.
/// </summary>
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
        ["CoinUp", "AddBlock", "Reroll"],
    ];

    /// <summary>The shop's raises of hit points, attack and armor: cheap, and strength for the whole run.</summary>
    private static readonly string[] Raises = ["AttackUp", "HpUp", "ShieldUp"];

    /// <summary>What the town leaves in the purse, so that the shop's three raises are still bought.</summary>
    private const int RaisesPrice = 150;

    /// <summary>
    /// The buildings that pay in every run, from the most: the bonfire heals and the blacksmith's upgrades grow cheaper, the
    /// work station makes room for more scrolls, the wood house stocks the shop's raises, and the fountain and the dummy give more.
    /// </summary>
    private static readonly string[] Builds =
    [
        nameof(BuildingType.Bonfire), nameof(BuildingType.Blacksmith), nameof(BuildingType.WorkStation),
        nameof(BuildingType.WoodHouse), nameof(BuildingType.WishFountion), nameof(BuildingType.TrainingDummy),
    ];

    private static readonly string[][] Leaves =
        [["GiveUp"], ["Later"], ["Confirm"], ["Continue"], ["Start"], ["Skip"], ["Cancel"], ["Close"], ["Back"]];

    /// <summary>Every name that it may press; the other buttons are not worth a look at what covers them.</summary>
    private readonly HashSet<string> pressed =
        [
            playerClass.ToString(), nameof(Language.English), "Point", "Harder", "Easier",
            "Town", "Build", "Workstation", "Craft", .. Builds, .. Raises,
            .. Takes.SelectMany(names => names), .. Leaves.SelectMany(names => names),
        ];

    private int clicks;

    /// <summary>Once it has seen the town in this run's menus, it goes on to the class.</summary>
    private bool hasToured;

    /// <summary>Once it has seen the work station, where it crafts the scrolls worth carrying that the purse allows.</summary>
    private bool hasCrafted;

    /// <summary>Each building is entered once, and bought up there as far as the purse goes.</summary>
    private readonly HashSet<string> entered = [];

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    private static UserInfoModel User => GameManager.Instance.UserInfo;

    private static bool IsInTown =>
        Scene.Name is SceneHelper.SCENE_Building or SceneHelper.SCENE_BuildingSet or SceneHelper.SCENE_Workstation;

    public void MovedOn() => clicks = 0;

    public void Act(PointerInput input)
    {
        List<Button> reachable = [];
        Gather(Scene.Root, reachable);
        if (Choose([.. reachable.SelectMany(WithShelfMates).Distinct()]) is not { } button)
        {
            return;
        }

        clicks += button.Name is "Harder" or "Easier" || IsInTown ? 0 : 1;
        if (IsInTown && Builds.Contains(button.Name))
        {
            entered.Add(button.Name);
        }

        if (Session.IsReachable(button) || button.FindAbove<ScrollView>() is not { } shelf)
        {
            input.Click(Session.PlaceOf(button));
            return;
        }

        var way = Session.PlaceOf(button) - Session.PlaceOf(shelf);
        var isAhead = MathF.Abs(way.X) > MathF.Abs(way.Y) ? way.X > 0 : way.Y < 0;
        input.Scroll(Session.PlaceOf(shelf), isAhead ? -Notches : Notches);
    }

    /// <summary>The buttons that it may press and could reach, in tree order. No block on the board holds one.</summary>
    private void Gather(Node node, List<Button> reachable)
    {
        if (node is Button button && pressed.Contains(button.Name) && Session.IsReachable(button))
        {
            reachable.Add(button);
        }
        else if (node is BaseBlock)
        {
            return;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Gather(children[i], reachable);
        }
    }

    /// <summary>The button, and those of its dialog's cards that scrolling would bring into view.</summary>
    private static IEnumerable<Button> WithShelfMates(Button button) => button switch
    {
        { Name: "Skip" or "Close" } when button.FindAbove<EventDialog>()?.Find<ScrollView>() is { } shelf =>
            [button, .. shelf.FindAll<Button>().Where(card => card.CanClick && card.Scale.Y > 0)],
        { Name: "Back" } when Scene.Name == SceneHelper.SCENE_Workstation && Scene.Find<ScrollContainerManager>() is { } shelf =>
            [button, .. shelf.FindAll<Button>().Where(card => card is { Name: "Craft", CanClick: true })],
        _ => [button],
    };

    private Button? Choose(List<Button> buttons)
    {
        var wishes = Wishes().Select(name => new[] { name });
        return wishes.Concat(clicks < ClicksBeforeLeaving ? [.. Takes, .. Leaves] : [.. Leaves, .. Takes])
            .Select(names => buttons.FindAll(button => names.Contains(button.Name) && IsWanted(button)))
            .FirstOrDefault(choices => choices.Count > 0)
            ?.MaxBy(button => Appeal(button) + dice.Between(0, Whim));
    }

    /// <summary>Of the scrolls to craft, the best first.</summary>
    private static float Appeal(Button button) => button is { Name: "Craft" } && button.FindAbove<ScrollCard>()?.Scroll is { } scroll
        ? ScrollHabit.Worth(scroll)
        : Preferences.Appeal(button);

    private IEnumerable<string> Wishes()
    {
        hasToured |= IsInTown;
        hasCrafted |= Scene.Name == SceneHelper.SCENE_Workstation;
        if (Scene.Name == SceneHelper.SCENE_Workstation)
        {
            yield return "Craft";
            yield break;
        }

        if (IsInTown)
        {
            // The town's own way back leads to the class cards once nothing more is worth building.
            foreach (var name in (string[])["Build", .. Builds])
            {
                yield return name;
            }

            yield break;
        }

        if (!hasToured)
        {
            yield return "Town";
        }

        if (!hasCrafted)
        {
            yield return "Workstation";
        }

        yield return playerClass.ToString();
        yield return nameof(Language.English);
        yield return "Point";
        if (Scene.Find<LevelSelector>() is { } selector && selector.Level != gameLevel)
        {
            yield return selector.Level < gameLevel ? "Harder" : "Easier";
        }

        foreach (var raise in Raises)
        {
            yield return raise;
        }
    }

    private bool IsWanted(Button button) => button.Name switch
    {
        "Video" when button.FindAbove<ADPotionEventScript>() is not null => Hero.CurrentHp < ThirstyShare * Hero.HpMax,
        // At the bonfire a video brings a mighty guard, and at the fountain and the dummy it makes the trial succeed.
        "Video" when button.FindAbove<PlaceDialog>() is not null => true,
        "Video" => button.FindAbove<RetryManager>() is null && button.FindAbove<Dialog>() is not null && dice.Chance(VideoChance),
        "Place" or "Replace" => Preferences.Appeal(button) > 0,
        "Select" when button.FindAbove<BlacksmithEventManager>() is not null =>
            VideoOffer.IsOnChannel || Hero.Coin >= button.FindAbove<BlockRewardSlotManager>()?.UpgradeCoin,
        // The door is marked when nothing stands yet, too; a purse that holds no more than the raises' price has no business there.
        "Town" => button.Find<HintPoint>() is not null && User.Spendable > RaisesPrice,
        nameof(BuildingType.Bonfire) or nameof(BuildingType.Blacksmith) or nameof(BuildingType.WorkStation)
            or nameof(BuildingType.WoodHouse) or nameof(BuildingType.WishFountion) or nameof(BuildingType.TrainingDummy) =>
            button.Find<HintPoint>() is not null && !entered.Contains(button.Name),
        "Workstation" => User.Spendable > RaisesPrice,
        "Craft" => button.FindAbove<ScrollCard>()?.Scroll is { } scroll && ScrollHabit.Worth(scroll) > 0
            && User.Spendable - scroll.MakeGoldPrice >= RaisesPrice,
        "Build" => int.TryParse(((TextButton)button).Label.Text, out var price) && User.Spendable - price >= RaisesPrice,
        "AttackUp" or "HpUp" or "ShieldUp" => true,
        _ when button is PriceButton => dice.Chance(ShoppingChance),
        "Confirm" => Scene.Find<BattleConfigScript>() is null,
        "Back" => Scene.Name != SceneHelper.SCENE_TowerMap,
        _ => true,
    };
}
