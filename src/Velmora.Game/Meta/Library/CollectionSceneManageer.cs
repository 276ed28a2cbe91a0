/*
 * Lays out the runes of each class in a gallery of its own, side by side on one slider, and moves
 * the slider to the class whose tab is chosen. Select builds a gallery on the first visit by
 * starting LoadBlocks, which makes all the cards and then hands them to the gallery group by
 * group. Cards already met open a detail view over the slider; the others show only their family
 * and quality.
 */
namespace Velmora.Game;

/// <summary>The runes of each class as cards. One that has not been met yet lies face down.</summary>
public sealed class CollectionSceneManageer : MenuScreen
{
    private const float GalleryHeight = 1650;
    private const float GalleryY = -155;
    private const float SlideTime = 0.15f;
    private const float GroupPause = 0.2f;

    /// <summary>
    /// The first character of a rune's id decides its family, and the order here is the order of
    /// the groups. A rune whose id starts with another character is not shown.
    /// </summary>
    private static readonly (char Digit, CommonText Title, Picture Emblem)[] Families =
    [
        ('2', CommonText.AttackBlock, Art.Icon("gladius", Palette.Violet)),
        ('3', CommonText.DefenseBlock, Art.Icon("shield", Palette.Violet)),
        ('4', CommonText.PotionBlock, Art.Icon("round-potion", Palette.Violet)),
        ('5', CommonText.CoinBlock, Art.Icon("two-coins", Palette.Violet)),
    ];

    private readonly Page page;
    private readonly TabBar tabs;
    private readonly Widget slider;
    /// <summary>
    /// The classes whose gallery has been added to the slider.
    /// </summary>
    private readonly HashSet<PlayerClass> loaded = [];

    public CollectionSceneManageer()
    {
        page = AddPage(Local.GetMenuText(MenuText.Collection), SceneHelper.SCENE_Library);
        tabs = page.Add(new TabBar(505), 0, 740);
        tabs.AddTab("Brakk", Local.GetMenuText(MenuText.BrakkBlockCollection), Drawings.Brakk, () => Select(PlayerClass.Brakk));
        tabs.AddTab("Hunter", Local.GetMenuText(MenuText.HunterBlockCollection), Drawings.Hunter, () => Select(PlayerClass.Hunter));
        slider = page.Add(new Widget(), 0, GalleryY);
    }

    protected override float LeaveTime => 0.2f;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Opening the screen counts as having seen the new runes, and the flag is saved at once.
        Game.Collection.NewBlockDiscovered = false;
        UserData.SaveCollection(Game.Collection);
        tabs.Unfold(SlideTime);
        page.BackButton.Unfold(SlideTime);
        Select(PlayerClass.Brakk);
    }

    protected override void OnLeaving()
    {
        // Folds the galleries of both classes if both were visited, including the one out of view.
        slider.FindAll<Gallery>().ForEach(gallery => gallery.Fold());
        tabs.ScaleYTo(0, LeaveTime);
        page.BackButton.ScaleYTo(0, LeaveTime);
    }

    /// <summary>Every card of the class is laid out like every other, and then the groups are dealt one by one.</summary>
    private Routine LoadBlocks(PlayerClass playerClass, Gallery gallery)
    {
        var met = playerClass == PlayerClass.Brakk ? Game.Collection.BrakkBlockList : Game.Collection.HunterBlockList;
        BlockQuality[] qualities = [BlockQuality.Normal, BlockQuality.Rare, BlockQuality.Epic];
        // Built as real lists and not as a lazy query, so that the cards matched below are the
        // very ones dealt later. Within a family they run from normal to epic. A rune lies face up
        // only if its id has been met and a block is found for it.
        List<(CommonText Title, List<Widget> Cards)> groups =
        [
            .. from family in Families
               select (family.Title, (List<Widget>)
               [
                   .. from quality in qualities
                      from id in Game.LoadBlocks(quality, playerClass)
                      where id[0] == family.Digit
                      select met.Contains(id) && BlockHelper.GetBlockPrefabByID(id, playerClass) is { } block
                          ? FaceUp(block)
                          : FaceDown(family.Emblem, quality),
               ]),
        ];
        // Needs the cards of all groups at once, so it has to run before the first group is dealt.
        BlockCard.Match(groups.SelectMany(group => group.Cards).OfType<BlockCard>());
        foreach (var (title, cards) in groups)
        {
            // The second argument counts the cards that lie face up, told by their type.
            gallery.LoadGroup(Local.GetCommonText(title), cards.Count(card => card is BlockRewardSlotManager), cards);
            yield return Wait.For(GroupPause);
        }
    }

    /// <summary>While a card's detail is open, the cards step back: through its dim their texts would read between its own.</summary>
    private Widget FaceUp(BaseBlock block)
    {
        var card = BlockRewardSlotManager.Of(block, BlockRewardSlotManager.SlotType.ShowDetail);
        card.OnShowDetail += (_, _, _, _) =>
        {
            var detail = Scene.Add(new BlockDetail());
            detail.Init(block);
            // The fades take as long as the detail's own entrance and exit, so the cards leave as
            // it comes and return as it goes.
            detail.OnBack += _ => slider.FadeTo(1, detail.Exit.Time);
            slider.FadeTo(0, detail.Entrance.Time);
        };
        return card;
    }

    private static Image FaceDown(Picture emblem, BlockQuality quality)
    {
        // The rim gives away the quality of an unmet rune, and the emblem its family.
        var rim = quality switch
        {
            BlockQuality.Epic => Palette.EpicRim,
            BlockQuality.Rare => Palette.RareRim,
            _ => Palette.NormalRim,
        };
        var card = Ui.Card(BlockRewardSlotManager.CardWidth, BlockRewardSlotManager.CardHeight, Palette.Panel, rim);
        card.Add(Ui.Well(card.Width - 56, card.Height - 56));
        card.Add(new Image(Art.Disc(Palette.Panel, Palette.Violet), 230)).Add(Ui.Title("?", 140, color: rim.Mid));
        card.Add(new Image(emblem, 120), 0, 250);
        // Turned upside down at the lower edge, as on a playing card.
        card.Add(new Image(emblem, 120) { LocalRotation = 180 }, 0, -250);
        return card;
    }

    private void Select(PlayerClass playerClass)
    {
        // No tab answers until the runes stand still.
        var x = (int)playerClass * View.CanvasSize.X;
        // Locked before the slide starts and freed when it ends, so two slides never compete for
        // the slider.
        tabs.SetUsable(false);
        // A gallery stands at its class number times the canvas width, and the slider moves as far
        // the other way: for class number 2 the gallery is at two widths and the slider goes to
        // minus two, which brings it to the middle.
        slider.MoveLocalXTo(-x, SlideTime).OnDone(() => tabs.SetUsable(true));
        // Add returns false for a class already in the set, so a later visit only slides and no
        // second gallery is built.
        if (loaded.Add(playerClass))
        {
            Start(LoadBlocks(playerClass, slider.Add(new Gallery(GalleryHeight), x, 0)));
        }
    }
}
