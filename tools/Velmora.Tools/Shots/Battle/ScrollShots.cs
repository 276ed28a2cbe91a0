/*
 * Shows scrolls on the shelf, in the battle's bar and as they are cast. The shelf shot needs no
 * battle: it writes scroll states first and then opens the shelf over them. The other two start
 * from Begin, which gives the hero the named scrolls and sets up the same small board.
 */
using Velmora.Game;
using static Velmora.Game.ScrollContainerManager;

namespace Velmora.Tools;

/// <summary>The scroll shelf in both its modes, the battle's scroll bar, and the casts.</summary>
internal sealed class ScrollShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("scroll-shelf", studio =>
        {
            studio.Game.UserInfo.Coin = 220;
            ScrollHelper.SaveStatus(nameof(HealScroll), ScrollStatus.Made);
            ScrollHelper.SaveStatus(nameof(RecordScroll), ScrollStatus.Made);
            Scene.Add(new Scenery(Backdrop.Menu));
            Scene.Add(new Page(Local.GetMenuText(MenuText.WorkStation), () => { })).Add(new ScrollContainerManager()).Init(ShowType.Scene);
            studio.Strip(1, 1);
            // Every kind is activated before the second shelf is opened, so that shelf is filled
            // from the changed state.
            ScrollHelper.AllKinds().ForEach(kind => ScrollHelper.ActiveNewScroll(kind.ScrollID));
            var shelf = Scene.Add(new ScrollContainerManager());
            shelf.Init(ShowType.Component, [nameof(HealScroll)]);
            for (var page = 0; page < 3; page++)
            {
                // Each turn moves on by six card heights, so the three pictures start at 0, 6 and
                // 12 cards down.
                shelf.Find<ScrollView>()!.Offset = page * 6 * ScrollCard.CardHeight;
                studio.Strip(1, 0.5f);
            }
        }),
        new("scroll-bar", studio =>
        {
            studio.Game.CurrentGameChannel = GameChannel.Quendo;
            // Carried scrolls keep the order of the arguments, so index 2 is the HealScroll. Begin
            // gave it one use, and this takes it away.
            Begin(studio, nameof(JumpScroll), nameof(StunScroll), nameof(HealScroll)).Hero.ScrollList[2].UserNum = 0;
            studio.Click("Scrolls", settle: 1);
            studio.Snap();
            studio.Click("Cast");
            studio.Snap();
            studio.Click("Target", settle: 0.1f);
            studio.Snap();
        }),
        new("scroll-casts", studio =>
        {
            foreach (var id in (string[])[nameof(StunScroll), nameof(FullArmorScroll), nameof(HealScroll), nameof(ExchangeScroll)])
            {
                // Each scroll gets a battle of its own, so one cast does not alter the board for
                // the next.
                Begin(studio, id);
                studio.Click("Scrolls");
                // Even a settle time of 0 runs one frame, so the strip begins right at the start
                // of the cast.
                studio.Click("Cast", settle: 0);
                studio.Strip(4, 0.2f, new Rect(-5.5f, -4, 9, 7.4f));
            }
        }),
    ];

    private static BattleSession Begin(Studio studio, params string[] carried)
    {
        var battle = new BattleSession(studio, new BattleSetup
        {
            Prepare = hero => hero.ScrollList = [.. carried.Select(id => new TakeScrollModel { ScrollID = id, UserNum = 1 })],
        });
        battle.MoveHero(2, 3);
        battle.Place<SkullManager>(4, 4);
        studio.Run(3);
        return battle;
    }
}
