/*
 * Films the Hunter's supply runes, each in its own fresh battle. Show prepares a half-healthy hero
 * with coins and a bullet, places two crippled skulls, then calls the start action and films at
 * once. Use supplies a start action that links a rune; the nova shot instead triggers a trap
 * directly.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The Hunter's shields, potions and gold runes at work in a real link, near two scalded enemies.</summary>
internal sealed class HunterSupplyShots : IShots
{
    private const int Moments = 3;

    public IEnumerable<Shot> All() =>
    [
        Use<DecompressionManager>("relief", 0.3f),
        Use<DisassembleManager>("disassembling", 0.2f),
        Use<SteamReactionManager>("reaction", 0.15f),
        Use<SteamHealthManager>("bloodboil", 0.15f),
        Use<SmokeBulletBlockManager>("bomb", 0.12f),
        Use<WantedManager>("wanted", 0.45f, (4, 4)),
        Use<HotBuyManager>("shopping", 0.2f),
        Use<HotSliverCoinManager>("silver", 0.13f),
        Use<UpgradeCoinManager>("enhanced-guns", 0.15f),
        Use<SteamTrapShieldManager>("nova-guard", 0.3f),
        Show("nova", 0.15f, battle => battle.Place<SteamTrapManager>(3, 3).RunOnReady(out _)),
    ];

    private static Shot Use<T>(string name, float interval, params (int X, int Y)[] then) where T : BaseBlock, new() =>
        Show(name, interval, battle =>
        {
            battle.Place<T>(2, 3);
            // Without further cells the link is the rune alone. The wanted shot goes on to (4, 4),
            // where Show has placed the first skull.
            battle.Link([(2, 3), .. then]);
        });

    private static Shot Show(string name, float interval, Action<BattleSession> start) => new($"hunter-supply-{name}", studio =>
    {
        var battle = new BattleSession(studio, new BattleSetup { Class = PlayerClass.Hunter });
        battle.MoveHero(2, 2);
        battle.Hero.AddCombatCoin(60);
        // Halved before the rune is used, which leaves room for healing to show.
        battle.Hero.CurrentHp /= 2;
        var bullet = new DumBullet();
        bullet.Init(battle.Battle, 0, 0);
        // Init binds the bullet to this battle first, and only then is it added to the hero's
        // bullets.
        battle.Battle.AddPowerUnit(bullet);
        Template.Of<CrippleBuffScript>().GiveTo(battle.Place<SkullManager>(4, 4), rounds: 2);
        Template.Of<CrippleBuffScript>().GiveTo(battle.Place<SkullManager>(1, 5), rounds: 2);
        studio.Run(1);
        start(battle);
        studio.Strip(Moments, interval);
    });
}
