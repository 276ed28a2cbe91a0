/*
 * Sets up boards by hand to show the tiles. The first shot pictures a mixed board at rest and then
 * draws a link across it. The second builds a boss fight with a fixed route of runes from the hero
 * to the boss, then draws that route.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Every sort of tile, at rest and under a link.</summary>
internal sealed class BoardShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("board-tiles", studio =>
        {
            var play = new BattleSession(studio);
            play.Place<NormalAxeManager>(1, 1);
            play.Place<NormalAxeManager>(2, 1, upgrade: 1);
            // The factory form of Template.Of is used where a tile needs a quality of its own.
            play.Place(Template.Of(() => new NormalShieldManager { Quality = BlockQuality.Rare }), 4, 0);
            play.Place(Template.Of(() => new GoldCoinManager { Quality = BlockQuality.Epic }), 5, 0, upgrade: 1);
            play.Place<RewardChestManager>(0, 3);
            play.Place<BrickManager>(0, 7);
            play.Place<SkullGuardianManager>(4, 3);
            play.Place<BowSkullManager>(1, 5).ShowRange(1);
            play.Place<TestBossManager>(4, 6);
            var skull = play.Place<SkullManager>(3, 2);
            Template.Of<BurnBuffScript>().GiveTo(skull, rounds: 3);
            Template.Of<BlockBuffScript>().GiveTo(skull, rounds: 2);
            studio.Run(2);
            // Taken before the link is drawn, so the same board is seen both at rest and linked.
            studio.Snap();
            // The link crosses the plain axe and the upgraded one and ends on the skull.
            play.Draw((1, 1), (2, 1), (3, 2));
            studio.Strip(1, 0.3f);
        }),
        new("board-boss-link", BossLink),
    ];

    /// <summary>A link drawn at a boss: the picture of a battle in the README.</summary>
    private static void BossLink(Studio studio)
    {
        var play = new BattleSession(studio, new BattleSetup
        {
            Stage = StageText.CurseCave,
            Prepare = hero => hero.Coin = 148,
        });
        // The hero stands at (1, 1), beside the first cell of the path. The path must match the
        // four runes placed below, because the link is drawn over those cells.
        play.MoveHero(1, 1);
        (int X, int Y)[] path = [(2, 1), (3, 2), (2, 3), (2, 4)];
        play.Place<NormalAxeManager>(2, 1);
        play.Place<NormalAxeManager>(3, 2, upgrade: 1);
        // AtEveryLevel repeats a rune for each of its levels, so Distinct brings it back to one
        // entry.
        var runes = RuneIndex.AtEveryLevel().Select(form => form.Rune).Distinct().Where(rune => rune.Quality != BlockQuality.Normal);
        // Two runes are taken from this list by position, so it must hold at least two attacks
        // that are not of Normal quality and have no Attr.
        var attacks = runes.Where(rune => rune.MainType == BlockType.Attack && !rune.Attr.Any()).ToList();
        play.Place(attacks[0], 2, 3);
        play.Place(attacks[1], 2, 4);
        play.Place<RewardChestManager>(5, 1);
        var prince = play.Place<SkullPrinceManager>(3, 5);
        EnemyBaseBlock[] foes = [prince, play.Place<SkullManager>(1, 6), play.Place<FireSkullManager>(4, 3)];
        studio.Run(5);
        Array.ForEach(foes, foe => foe.ShowSleepEmoji(false));
        // The amount is worked out from the shield that the boss has at this moment, so that 30 is
        // left over beyond it: a shield of 20 makes it 50.
        prince.IndirectWound(prince.ShieldCurrent + 30);
        Template.Of<BurnBuffScript>().GiveTo(foes[1], rounds: 3);
        Template.Of<FuryBuffScript>().GiveTo(play.Player, rounds: 3, tag: 301);
        play.Hero.CombatHpWound(18);
        studio.Run(3);
        // The boss's cell is added last, which makes five cells: four runes and then the target.
        play.Draw([.. path, (3, 5)]);
        studio.Run(0.5f);
    }
}
