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
            studio.Snap();
            play.Draw((1, 1), (2, 1), (3, 2));
            studio.Strip(1, 0.3f);
        }),
    ];
}
