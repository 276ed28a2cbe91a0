/*
 * Stages events, rewards, the level-up popup and the hero's death, and pictures them at chosen
 * moments. Event covers the tiles that the hero walks onto: it opens a battle, gives coins, walks
 * the hero there and passes control to the steps of that event. Those steps are often shared,
 * since Forge builds on PickFirst and both serve two channels. Rewards and the level-up are called
 * up directly on the battle's managers, without a fight.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The events, the rewards and the level-up popup.</summary>
internal sealed class EventShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("event-blocks", studio =>
        {
            var battle = new BattleSession(studio);
            BaseBlock[] kinds =
            [
                Template.Of<RewardChestManager>(), Template.Of<BonfireManager>(), Template.Of<BlacksmithManager>(),
                Template.Of<WishingFountainManager>(), Template.Of<TrainingDummyManager>(), Template.Of<ADPotionManager>(),
                Template.Of<BrickManager>(),
            ];
            battle.LayOut(kinds);
            studio.Run(1);
        }),
        // Each line folds away before the next: the moments are picked where a line stands whole.
        Event<BonfireManager>("bonfire", GameChannel.Corvesk, studio => SnapAt(studio, 1, 3.2f, 6)),
        Event<WishingFountainManager>("fountain", GameChannel.Corvesk, studio => studio.Strip(2, 1.2f)),
        Event<TrainingDummyManager>("dummy", GameChannel.Quendo, studio => SnapAt(studio, 0.75f, 1.15f, 2.25f)),
        Event<ADPotionManager>("potion", GameChannel.Corvesk, studio => studio.Run(1)),
        Event<BlacksmithManager>("blacksmith", GameChannel.Corvesk, Forge),
        Event<BlacksmithManager>("blacksmith-video", GameChannel.Quendo, Forge),
        Event<RewardChestManager>("chest", GameChannel.Corvesk, PickFirst),
        Event<RewardChestManager>("chest-video", GameChannel.Quendo, PickFirst),
        new("event-stage-reward", studio =>
        {
            studio.Game.CurrentGameChannel = GameChannel.Quendo;
            new BattleSession(studio).Battle.battleEventManager.WinReward(isTower: false);
            studio.Strip(1, 1);
            studio.Click("Skip");
            studio.Snap();
            // Each click waits until a Select button can be reached and stands still, so the three
            // picks need no waits between them.
            Array.ForEach(["Select", "Select", "Select"], name => studio.Click(name));
            studio.Snap();
        }),
        // The picked rune on its way into the slot, as the slots' own kind of card.
        new("event-stage-equip", studio =>
        {
            new BattleSession(studio).Battle.battleEventManager.WinReward(isTower: false);
            studio.Run(1);
            studio.Click("Select");
            studio.Snap();
            // The short settle time stops play just after the click, while the card is still
            // moving. The next picture follows 0.08 seconds later.
            studio.Click("Place", settle: 0.06f);
            studio.Snap();
            studio.Run(0.08f);
            studio.Snap();
        }),
        new("event-level-up", studio =>
        {
            var battle = new BattleSession(studio);
            (studio.Game.CurrentGameChannel, studio.Game.PlayerInfo.LvStatus.Lv) = (GameChannel.Quendo, 7);
            // The hero's level was set to the same 7 just before, so the popup and the hero agree.
            battle.Battle.playerLevelManager.ShowLvUp(7);
            studio.Strip(1, 0.4f);
            studio.Strip(1, 1.5f);
        }),
        new("event-perks", studio =>
        {
            var grid = Scene.Add(new Dialog()).Body.Add(new Grid(4, 260, 260));
            var perks = LevelManager.GetList(PlayerClass.Brakk).Concat(LevelManager.GetList(PlayerClass.Hunter));
            // An effect that both classes have is shown once, from the Brakk list, as that comes
            // first.
            foreach (var perk in perks.DistinctBy(perk => perk.Param.EffectName))
            {
                grid.Add(new Image(perk.Icon, 220));
            }

            studio.Run(0.5f);
        }),
        new("event-hero-death", studio =>
        {
            var hero = new BattleSession(studio).Player;
            // The death sequence is started directly on the hero, with no blow struck, and the
            // strip is framed on the hero's place.
            hero.Start(hero.PlayerDead());
            studio.Strip(5, 0.25f, Rect.Around(hero.Position, new Vector2(4)));
        }),
    ];

    /// <summary>
    /// The channel is set before the battle is built, and the coins are given before the hero steps
    /// on the tile, so the event opens with both in place.
    /// </summary>
    private static Shot Event<T>(string name, GameChannel channel, Action<Studio> play) where T : EventBaseBlock, new() =>
        new($"event-{name}", studio =>
        {
            studio.Game.CurrentGameChannel = channel;
            var battle = new BattleSession(studio);
            studio.Game.PlayerInfo.AddCombatCoin(140);
            battle.WalkOnto<T>();
            play(studio);
        });

    /// <summary>
    /// Takes a picture at each moment, counted in seconds from the call. The moments must rise: 1,
    /// 3.2 and 6 run 1, 2.2 and 2.8 seconds in turn.
    /// </summary>
    private static void SnapAt(Studio studio, params float[] moments)
    {
        var now = 0f;
        foreach (var moment in moments)
        {
            studio.Run(moment - now);
            studio.Snap();
            now = moment;
        }
    }

    /// <summary>
    /// Of several Select buttons, the click by name takes the first reachable one that the scene
    /// lists.
    /// </summary>
    private static void PickFirst(Studio studio)
    {
        studio.Strip(1, 1);
        studio.Click("Select");
        studio.Snap();
    }

    /// <summary>
    /// The rune must be picked before Upgrade is clicked. The settle time of 0.22 seconds, shorter
    /// than the usual 0.6, catches the forging under way.
    /// </summary>
    private static void Forge(Studio studio)
    {
        PickFirst(studio);
        studio.Click("Upgrade", settle: 0.22f);
        studio.Snap();
    }
}
