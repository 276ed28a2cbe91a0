/*
 * Films the Warlock's runes laid out with charged orbs and buffs, then rows of single runes being
 * used. Rows looks up each rune by id, stages it in a new battle, and chooses the foe's cell and
 * the link by whether the rune strikes. It then releases the link, waits for the effect if there
 * is one to wait for, and films.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The Warlock's runes on the board, the orbs, and each spell in mid-flight.</summary>
internal sealed class WarlockShots : IShots
{
    private const int Moments = 6;
    private const int Casts = 8;

    public IEnumerable<Shot> All() =>
    [
        new("warlock-board", studio =>
        {
            var battle = Begin(studio);
            battle.LayOut(RuneIndex.Of(PlayerClass.Warlock));
            battle.MoveHero(2, 1);
            battle.Battle.ChargePower(PowerType.Fire, 20);
            battle.Battle.ChargePower(PowerType.Wind, 10);
            Template.Of<WarlockAbsoluteZeroBuffScript>().GiveTo(battle.Player, 4);
            Template.Of<WarlockFrostShieldBuffScript>().GiveTo(battle.Player, 20);
            Template.Of<WarlockFrostRecoverBuffScript>().GiveTo(battle.Player, 3);
            Template.Of<Warlock_FireAttackUpScript>().GiveTo(battle.Player, 5);
            Template.Of<FireExpandBuffScript>().GiveTo(battle.Player, 6);
            studio.Strip(1, 1);
            // The strip shows the board first; Draw with no cells comes next, and the snap catches
            // its result before any more time passes.
            battle.Draw();
            studio.Snap();
        }),
        Rows("warlock-orbs", 0.1f, ["2-1", "2-2", "2-8"]),
        Rows("warlock-spells", 0.14f, ["2-4", "2-10", "2-11"], foeX: 4),
        Rows("warlock-great-spells", 0.21f, ["2-7", "2-6"], foeX: 4),
        Rows("warlock-surges", 0.28f, ["2-12", "3-2", "3-5"]),
        Rows("warlock-potions", 0.12f, ["4-1", "4-8", "4-12", "5-14"]),
    ];

    private static BattleSession Begin(Studio studio) => new(studio, new BattleSetup { Class = PlayerClass.Warlock });

    /// <summary>
    /// The id must belong to a Warlock rune, because the lookup result is used without a null
    /// check.
    /// </summary>
    private static BaseBlock Place(BattleSession battle, string id, int x, int y) =>
        battle.Place(BlockHelper.GetBlockPrefabByID(id, PlayerClass.Warlock)!, x, y);

    /// <summary>The hero walks each rune in a fresh battle. A row begins as the rune, or the attack that follows it, sets off.</summary>
    private static Shot Rows(string name, float interval, string[] ids, int foeX = 3) => new(name, studio =>
    {
        foreach (var id in ids)
        {
            var battle = Begin(studio);
            (battle.Hero.Coin, battle.Hero.CurrentShield) = (50, 5);
            battle.MoveHero(1, 3);
            var rune = Place(battle, id, 2, 3);
            // AllFrozenManager is left out although the pattern tests for attack runes, so it is
            // used alone like a potion.
            var strikes = rune is AttackBaseBlock and not AllFrozenManager;
            // A striking rune needs the foe in the hero's row at the end of the link. Otherwise
            // the foe waits at (1, 4), off the path. A foeX of 4 leaves one cell between rune and
            // foe.
            var foe = battle.PlaceDummy(strikes ? foeX : 1, strikes ? 3 : 4);
            Template.Of<BurnBuffScript>().GiveTo(foe, 4);
            var crop = Rect.Around(battle.At(2, 3).Position + new Vector2(0.9f, 0), new Vector2(7.4f, 5.4f));
            battle.Draw(strikes ? [(2, 3), (foeX, 3)] : [(2, 3)]);
            // Counted while the link is drawn but not yet released, so the release already works
            // with these eight casts.
            battle.Battle.CountCast(Casts);
            battle.Release();
            // With no strike the condition holds from the start. With one, time runs until an
            // effect is in the scene, so the walk before the attack uses up no frames.
            studio.RunUntil(() => !strikes || Scene.Find<BaseEffect>() is not null);
            studio.Strip(Moments, interval, crop);
        }
    });
}
