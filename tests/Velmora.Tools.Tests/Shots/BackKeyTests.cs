/*
 * Stages the shots one by one in a Studio and turns what the back key meets into a line of text,
 * which must equal the entry in Expected. The Snapping hook collects button names while the shot
 * is staged, then the test presses Back and compares the scene and the open dialogs before and
 * after. Describe names a button by its nearest dialog, else its page, else its parent, and Open
 * tells which dialogs count as standing. A separate test keeps the table and the list of shots in
 * step.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

/// <summary>
/// What the back key presses on every screen that `shots` draws: at each moment it keeps, the button that Escape would press,
/// and then what pressing it does once the shot is staged. Escape makes no choice for the player: a skip, a cancel or a
/// continue is left to the mouse.
/// </summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// The moments, with a run of alike ones told once; "-" where the screen has no way back or close. After the arrow,
    /// the scene that Escape leads to, "closed" for a dialog that went, or "nothing".
    /// </summary>
    private static readonly Dictionary<string, string> Expected = new()
    {
        ["hud"] = "- -> nothing",
        ["hud-quendo"] = "- -> nothing",
        ["hud-floating"] = "- -> nothing",
        ["hud-hints"] = "- -> nothing",
        ["hud-targets"] = "- -> nothing",
        ["hud-config"] = "BattleConfigScript/Close -> closed",
        ["hud-confirm"] = "- -> nothing",
        ["hud-hero"] = "PlayerInfoDialogScript/Close -> closed",
        ["hud-deck"] = "ShowEquipedScript/Close -> closed",
        ["hud-card"] = "Dialog/Close -> closed",
        ["hud-detail"] = "BlockDetail/Back -> closed",
        ["hud-wordiest-cards"] = "- -> nothing",
        ["board-tiles"] = "- -> nothing",
        ["board-boss-link"] = "- -> nothing",
        ["brakk-combat-runes"] = "- -> nothing",
        ["brakk-combat-smash"] = "- -> nothing",
        ["brakk-combat-javelin"] = "- -> nothing",
        ["brakk-combat-breath"] = "- -> nothing",
        ["brakk-combat-nova"] = "- -> nothing",
        ["brakk-combat-burning-blade"] = "- -> nothing",
        ["brakk-combat-captain"] = "- -> nothing",
        ["brakk-combat-magnet"] = "- -> nothing",
        ["brakk-combat-devourer"] = "- -> nothing",
        ["brakk-combat-ejection"] = "- -> nothing",
        ["brakk-combat-buffs"] = "- -> nothing",
        ["brakk-supply-runes"] = "- -> nothing",
        ["brakk-supply-purification"] = "- -> nothing",
        ["brakk-supply-blossom"] = "- -> nothing",
        ["brakk-supply-heat-absorber"] = "- -> nothing",
        ["brakk-supply-diamond"] = "- -> nothing",
        ["brakk-supply-peace-deal"] = "- -> nothing",
        ["brakk-supply-pirate"] = "- -> nothing",
        ["brakk-supply-precious"] = "- -> nothing",
        ["brakk-supply-bomb"] = "- -> nothing",
        ["brakk-supply-dice"] = "- -> nothing",
        ["brakk-supply-scapegold"] = "- -> nothing",
        ["brakk-supply-golden-smash"] = "- -> nothing",
        ["brakk-supply-station"] = "- -> nothing",
        ["brakk-supply-fountain"] = "- -> nothing",
        ["brakk-supply-wisp"] = "- -> nothing",
        ["brakk-supply-evaporation"] = "- -> nothing",
        ["brakk-supply-bounty"] = "- -> nothing",
        ["enemy-tiles"] = "- -> nothing",
        ["enemy-moods"] = "- -> nothing",
        ["enemy-blows"] = "- -> nothing",
        ["enemy-missiles"] = "- -> nothing",
        ["enemy-buffs"] = "- | ShowBuffScript/Close | Dialog/Close -> closed",
        ["event-blocks"] = "- -> nothing",
        ["event-bonfire"] = "- -> nothing",
        ["event-fountain"] = "- -> nothing",
        ["event-dummy"] = "- -> nothing",
        ["event-potion"] = "ADPotionEventScript/Close -> closed",
        ["event-blacksmith"] = "BlacksmithEventManager/Close | BlacksmithDetailManager/Back | - -> nothing",
        ["event-blacksmith-video"] = "BlacksmithEventManager/Close | BlacksmithDetailManager/Back | - -> nothing",
        ["event-chest"] = "- -> nothing",
        ["event-chest-video"] = "- -> nothing",
        ["event-stage-reward"] = "- -> nothing",
        // Caught with the rune on its way into the slot, whose landing closes the dialog while the key has nothing to press.
        ["event-stage-equip"] = "- -> closed",
        ["event-level-up"] = "- -> nothing",
        ["event-perks"] = "- -> nothing",
        ["event-hero-death"] = "- -> nothing",
        ["warlock-volley-burn-maker"] = "- -> nothing",
        ["warlock-volley-fire-balls"] = "- -> nothing",
        ["fortress-stage"] = "- -> nothing",
        ["fortress-attacks"] = "- -> nothing",
        ["fortress-support"] = "- -> nothing",
        ["fortress-colossus"] = "- -> nothing",
        ["fortress-tower"] = "- -> nothing",
        ["effect-slashes"] = "- -> nothing",
        ["effect-blows"] = "- -> nothing",
        ["effect-heroic-throw"] = "- -> nothing",
        ["effect-deadly-throw"] = "- -> nothing",
        ["effect-riders"] = "- -> nothing",
        ["effect-hits"] = "- -> nothing",
        ["effect-texts"] = "- -> nothing",
        ["effect-runes-used"] = "- -> nothing",
        ["hunter-board"] = "- -> nothing",
        ["hunter-panel"] = "- | PlayerInfoDialogScript/Close | BulletDetailShowScript/Close -> closed",
        ["hunter-guns"] = "- -> nothing",
        ["hunter-heavy"] = "- -> nothing",
        ["hunter-bullets"] = "- -> nothing",
        ["hunter-aids"] = "- -> nothing",
        ["hunter-gold-bullet"] = "- -> nothing",
        ["hunter-supply-relief"] = "- -> nothing",
        ["hunter-supply-disassembling"] = "- -> nothing",
        ["hunter-supply-reaction"] = "- -> nothing",
        ["hunter-supply-bloodboil"] = "- -> nothing",
        ["hunter-supply-bomb"] = "- -> nothing",
        ["hunter-supply-wanted"] = "- -> nothing",
        ["hunter-supply-shopping"] = "- -> nothing",
        ["hunter-supply-silver"] = "- -> nothing",
        ["hunter-supply-enhanced-guns"] = "- -> nothing",
        ["hunter-supply-nova-guard"] = "- -> nothing",
        ["hunter-supply-nova"] = "- -> nothing",
        ["kit-widgets"] = "Page/Back -> nothing",
        ["kit-bursts"] = "- -> nothing",
        ["lair-stage"] = "- -> nothing",
        ["lair-swoop"] = "- -> nothing",
        ["lair-charge"] = "- -> nothing",
        ["lair-dive"] = "- -> nothing",
        ["lair-leap"] = "- -> nothing",
        ["lair-summon"] = "- -> nothing",
        ["lair-split"] = "- -> nothing",
        ["lair-fog"] = "- -> nothing",
        ["lair-cannon"] = "- -> nothing",
        ["lair-great-fog"] = "- -> nothing",
        ["lair-bloom"] = "- -> nothing",
        ["lair-wave"] = "- -> nothing",
        ["lair-bite"] = "- -> nothing",
        ["lair-barrage"] = "- -> nothing",
        ["lair-brambles"] = "- -> nothing",
        ["menu-main"] = "- -> nothing",
        ["menu-quendo"] = "- -> nothing",
        ["menu-achievements"] = "Page/Back -> NewMainMenu",
        ["menu-library"] = "Page/Back -> NewMainMenu",
        ["menu-credits"] = "Page/Back -> NewMainMenu",
        ["menu-lost-profile"] = "- -> nothing",
        ["menu-save-failed"] = "- -> nothing",
        ["mine-stage"] = "- -> nothing",
        ["mine-fire-dragon"] = "- -> nothing",
        ["mine-frost-dragon"] = "- -> nothing",
        ["mine-wolf"] = "- -> nothing",
        ["mine-blows"] = "- -> nothing",
        ["mine-moves"] = "- -> nothing",
        ["mine-fire-golem"] = "- -> nothing",
        ["renderer-sampler"] = "- -> nothing",
        ["renderer-dissolve"] = "- -> nothing",
        ["renderer-kept-again"] = "- -> nothing",
        ["run-ready"] = "Page/Back | BattleSimpleReadyScript/Close | BattleReadyScript/Close | Dialog/Close | - | BattleReadyScript/Close -> closed",
        ["run-loading"] = "- -> nothing",
        ["run-tutorial"] = "- -> nothing",
        ["run-defeat"] = "- -> SelectPlayer",
        ["run-victory"] = "- -> nothing",
        ["rune-sheet-brakk-1"] = "- -> nothing",
        ["rune-sheet-brakk-2"] = "- -> nothing",
        ["rune-sheet-hunter-1"] = "- -> nothing",
        ["rune-sheet-hunter-2"] = "- -> nothing",
        ["rune-sheet-warlock-1"] = "- -> nothing",
        ["rune-sheet-warlock-2"] = "- -> nothing",
        ["scroll-shelf"] = "Page/Back | Dialog/Close -> closed",
        ["scroll-bar"] = "- -> nothing",
        ["scroll-casts"] = "- -> nothing",
        ["startup-logo"] = "- -> nothing",
        ["startup-language"] = "- -> nothing",
        ["startup-story"] = "- -> nothing",
        ["startup-video"] = "- -> nothing",
        ["tomb-stage"] = "- -> nothing",
        ["tomb-deep-stage"] = "- -> nothing",
        ["tomb-prince"] = "- -> nothing",
        ["tomb-blows"] = "- -> nothing",
        ["tomb-executioner"] = "- -> nothing",
        ["tower-map"] = "- | Page/Back -> NewMainMenu",
        ["tower-banner"] = "- -> nothing",
        ["tower-teammate"] = "- -> nothing",
        ["town-buildings"] = "Page/Back | - -> nothing",
        ["town-fresh"] = "Page/Back -> SelectPlayer",
        ["town-work-station"] = "Page/Back -> SelectPlayer",
        ["town-settings"] = "Page/Back -> NewMainMenu",
        ["town-daily"] = "Page/Back | - -> nothing",
        ["town-library"] = "Page/Back | BlockDetail/Back | Page/Back -> Library",
        ["town-bestiary"] = "Page/Back -> Library",
        ["town-ladder"] = "- | Page/Back | ShowEquipedScript/Close -> closed",
        ["warlock-board"] = "- -> nothing",
        ["warlock-orbs"] = "- -> nothing",
        ["warlock-spells"] = "- -> nothing",
        ["warlock-great-spells"] = "- -> nothing",
        ["warlock-surges"] = "- -> nothing",
        ["warlock-potions"] = "- -> nothing",
    };

    /// <summary>
    /// Passes names instead of the shots themselves, so that a failing case shows which screen it
    /// was; the test looks the shot up again by that name.
    /// </summary>
    public static TheoryData<string> Shots() => [.. ShotsCommand.AllShots().Select(shot => shot.Name)];

    /// <summary>
    /// The theory below runs over the shots and not over the table, so an entry whose shot is gone
    /// would go unnoticed without this test. Both sides are sorted, which makes the order of
    /// entries irrelevant, and a shot name used twice fails too, since the dictionary holds it
    /// once.
    /// </summary>
    [Fact]
    public void EveryShotIsInTheTable() =>
        Assert.Equal(Expected.Keys.Order(), ShotsCommand.AllShots().Select(shot => shot.Name).Order());

    /// <summary>
    /// The compared line has the form "moment | moment -&gt; outcome". For "tower-map" the hook or
    /// the final look first finds no button and then the page's Back, and the key changes the
    /// scene, which gives "- | Page/Back -&gt; NewMainMenu".
    /// </summary>
    [Theory]
    [MemberData(nameof(Shots))]
    public void EscapePressesTheTopScreensOwnWayBackOrClose(string name)
    {
        // Single throws when two shots share a name, so a case cannot quietly test the wrong one.
        var shot = ShotsCommand.AllShots().Single(shot => shot.Name == name);
        var moments = new List<string>();
        // The hook adds a button when it differs from the last one noted, so a run of equal
        // moments leaves one entry. Going back to an earlier button is still told: "town-library"
        // reads "Page/Back | BlockDetail/Back | Page/Back". The pattern "is var seen" matches
        // whatever Describe returns and merely gives it a name, and LastOrDefault is null on the
        // empty list, so the first moment is kept.
        using var studio = new Studio(null, Language.English)
        {
            Snapping = () => moments.AddRange(Describe(Picking.BackButton()) is var seen && moments.LastOrDefault() != seen ? [seen] : []),
        };
        shot.Stage(studio);
        // Takes one more step after staging, so the state recorded next is the one that the key
        // will meet, which may differ from the last kept moment.
        studio.Step();
        // Remembers the scene's name and the standing dialogs before the key, as the outcome is
        // judged by comparing against these two.
        var (scene, open) = (Scene.Name, Open());
        // Looks at the button once more, since the screen may have moved on after the last snap.
        // It joins the moments under the same rule as in the hook, so the last entry of the line
        // names what Escape is about to press. In "event-potion" that is the script's Close, while
        // "event-blacksmith" ends in "-" and so expects "nothing".
        var last = Describe(Picking.BackButton());
        moments.AddRange(moments.LastOrDefault() != last ? [last] : []);

        // The key goes in through the runtime's input and not by clicking the button found above,
        // so the game's own handling of it is tested too. The run afterwards leaves time for a
        // dialog to close or a scene to change.
        studio.Runtime.Input.Back();
        studio.Run(1);

        // A change of scene is tested first and outranks the dialogs, because leaving a scene may
        // take its dialogs along. Within the same scene the two lists are compared item by item,
        // in order, and a difference of any kind reads "closed". That includes a dialog that goes
        // by itself during the run, as in "event-stage-equip", where no button was there to press.
        var outcome = Scene.Name != scene ? Scene.Name : Open().SequenceEqual(open) ? "nothing" : "closed";
        // A name missing from the table yields null here instead of an exception, so the failure
        // message shows the actual line, ready to be compared with the screen.
        Assert.Equal(Expected.GetValueOrDefault(name), $"{string.Join(" | ", moments)} -> {outcome}");
    }

    /// <summary>
    /// A dialog that is already closing, or hidden by itself or by a parent, does not count. One
    /// that is still fading out after the key therefore reads as closed.
    /// </summary>
    private static List<Dialog> Open() => Scene.FindAll<Dialog>().FindAll(dialog => dialog is { IsClosing: false, IsActiveInTree: true });

    /// <summary>The button, by the dialog or page that it belongs to and its name.</summary>
    private static string Describe(Button? button) => button is null
        ? "-"
        : $"{(button.FindAbove<Dialog>() ?? (Node?)button.FindAbove<Page>() ?? button.Parent)?.GetType().Name}/{button.Name}";
}
