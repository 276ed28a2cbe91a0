/*
 * Films Brakk's potions and coins as a set, then each chosen rune or placed object in action. Show
 * owns the scene: it prepares the hero and three burning dummies, calls a start action, and films
 * six frames. Use is a thin layer over Show whose start action places a rune, links it and waits.
 * The remaining shots pass their own start action, which triggers an object or launches an effect
 * without a link.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Brakk's potions and gold runes, the objects that runes place, and their effects in a real link.</summary>
internal sealed class BrakkSupplyShots : IShots
{
    /// <summary>
    /// Centered 2.5 above the origin, so it covers y from -5 to 10 and x from -5.625 to 5.625.
    /// </summary>
    private static readonly Rect Crop = Rect.Around(new Vector2(0, 2.5f), new Vector2(11.25f, 15));

    public IEnumerable<Shot> All() =>
    [
        new("brakk-supply-runes", ShowRunes),
        Use<CleansingPotionManager>("purification", 0.3f, 0.1f),
        Use<HealSplashManager>("blossom", 0.05f, 0.1f),
        Use<HotAbsorbManager>("heat-absorber", 0.05f, 0.14f),
        Use<DiamondManager>("diamond", 0.05f, 0.09f),
        Use<PeaceMongerManager>("peace-deal", 0.05f, 0.08f),
        Use<PirateCoinManager>("pirate", 0.05f, 0.11f),
        Use<WeaponCoinManager>("precious", 0.05f, 0.12f),
        Use<BombCoinManager>("bomb", 0.1f, 0.08f),
        Use<MagicDiceManager>("dice", 0.05f, 0.2f),
        Use<StandinCoinManager>("scapegold", 0.05f, 0.12f),
        Use<GoldSmiteManager>("golden-smash", 0.6f, 0.27f, (4, 6)),
        Show("station", battle => battle.Place<SteamSupplierManager>(2, 4).RunOnReady(out _)),
        Show("fountain", battle => battle.Place<FrostFountainManager>(2, 4).RunOnReady(out _)),
        Show("wisp", battle => Template.Of<SoulSmallMissileEffescScript>().Launch(battle.Player, battle.At(4, 6))),
        Show("evaporation", battle =>
            Template.Of<EvaporationEffectScript>().Launch(battle.Player, battle.Player, steam => steam.Set(5, 1))),
        Show("bounty", battle => Template.Of<RewardEffectScript>().Launch(battle.At(4, 6), battle.Player)),
    ];

    private static void ShowRunes(Studio studio)
    {
        var battle = new BattleSession(studio);
        // The filter keeps potions and coins; the three objects named after it are added by hand
        // because they must appear whatever the filter returns.
        BaseBlock[] templates =
        [
            .. RuneIndex.Of(PlayerClass.Brakk).Where(rune => rune is PotionBaseBlock or CoinBaseBlock),
            Template.Of<StandinManager>(), Template.Of<SteamSupplierManager>(), Template.Of<FrostFountainManager>(),
        ];
        battle.LayOut(templates, upgrade: 1);

        var enemy = battle.Place<SkullManager>(1, 0);
        Template.Of<WeaknessDebuffScript>().GiveTo(enemy, rounds: 3);
        Template.Of<WantedDebuffScript>().GiveTo(enemy, rounds: 10);
        Template.Of<DelayHealBuffScript>().GiveTo(battle.Player, rounds: 3);
        Template.Of<HotGunBuffScript>().GiveTo(battle.Player, rounds: 4);
        Template.Of<UnhealBuffScript>().GiveTo(battle.Player, rounds: 12);
        studio.Run(1);
    }

    private static Shot Use<T>(string name, float lead, float interval, params (int X, int Y)[] then) where T : BaseBlock, new() =>
        Show(name, battle =>
        {
            // The cell is directly above the hero at (2, 3) and must stay clear of the dummies
            // that Show places.
            battle.Place<T>(2, 4, upgrade: 1);
            battle.Link([(2, 4), .. then]);
            // This wait belongs to the start action, so it is over before Show begins its strip.
            // Golden-smash skips 0.6 this way, most others 0.05.
            battle.Session.Run(lead);
        }, interval);

    private static Shot Show(string name, Action<BattleSession> start, float interval = 0.13f) => new($"brakk-supply-{name}", studio =>
    {
        // The coins are given while the battle is being prepared, so they are in hand before any
        // rune is linked.
        var battle = new BattleSession(studio, new BattleSetup { Prepare = hero => hero.Coin = 120 });
        battle.MoveHero(2, 3);
        Template.Of<BeePoisonBuffScript>().GiveTo(battle.Player, rounds: 3);
        foreach (var (x, y) in ((int, int)[])[(1, 5), (4, 6), (5, 2)])
        {
            // PlaceDummy returns the new enemy, which takes the burn at once. The one at (4, 6) is
            // also the target of golden-smash, wisp and bounty, so moving it breaks those shots.
            Template.Of<BurnBuffScript>().GiveTo(battle.PlaceDummy(x, y), rounds: 4);
        }

        studio.Run(0.5f);
        start(battle);
        studio.Strip(6, interval, Crop);
    });
}
