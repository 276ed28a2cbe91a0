/*
 * Films the Hunter's board, panel, weapons and bullets. Loaded prepares the battle in all of these
 * shots: it sets the number of bullet slots and fills them with as many bullets as asked. Rows
 * then films a list of actions against a boss, where Fire and Use create the bullet they need on
 * the spot. The board and panel shots show loaded slots instead, and the gold bullet has a scene
 * of its own.
 */
using Velmora.Game;
using static Velmora.Tools.Staging;

namespace Velmora.Tools;

/// <summary>The Hunter's gauge, pistol and panel, the attack runes, and a row of moments for each gun and bullet.</summary>
internal sealed class HunterShots : IShots
{
    private const int Moments = 4;
    /// <summary>
    /// Ids 2-1 to 2-15 must all exist for the Hunter. Fifteen fill three rows of five exactly; a
    /// sixteenth would fall to row -1.
    /// </summary>
    private const int AttackKinds = 15;

    public IEnumerable<Shot> All() =>
    [
        new("hunter-board", studio =>
        {
            var battle = Loaded(studio, slots: 8);
            for (var i = 0; i < AttackKinds; i++)
            {
                // For i = 7 this places rune 2-8 at column 3, row 1.
                battle.Place(BlockHelper.GetBlockPrefabByID($"2-{i + 1}", PlayerClass.Hunter)!, i % 5 + 1, 2 - i / 5);
            }

            studio.Run(1);
        }),
        new("hunter-panel", studio =>
        {
            var battle = Loaded(studio, slots: 5, bullets: 3);
            studio.Run(1);
            // Three pictures in order: the battle alone, the dialog over it, and the dialog after
            // the click. The second of running before each later one lets it settle.
            studio.Snap();
            Scene.Add(new PlayerInfoDialogScript()).Init(battle.Battle);
            studio.Run(1);
            studio.Snap();
            studio.Click("2");
            studio.Run(1);
            studio.Snap();
        }),
        Rows("hunter-guns", 0.1f, Strike<HunterThrowEffectScript>, Strike<HandGunEffectScript>, Strike<RifleFireEffectScript>,
            Strike<ShotgunFireEffectScript>),
        Rows("hunter-heavy", 0.2f, Strike<SteamSniperEffectScript>, Strike<SteamExploEffect>, Strike<SteamExplosionEffectScript>,
            Strike<SteamSmallMissileEffectScript>, Strike<MachineGunEffect>),
        Rows("hunter-bullets", 0.15f, Fire<DumBullet>, Fire<ScaldBullet>, Fire<SharpBullet>, Fire<TunderBullet>),
        Rows("hunter-aids", 0.11f, Use<AidBullet>, Use<SmokeBullet>, Use<SteamBullet>),
        new("hunter-gold-bullet", studio =>
        {
            var battle = Loaded(studio, slots: 5, bullets: 0);
            // The coins go to the user's info before the shot, so the gold bullet is fired with
            // 500 there.
            studio.Game.UserInfo.Coin = 500;
            battle.MoveHero(4, 3);
            var enemy = battle.Place<TestBossManager>(1, 4);
            studio.Run(1);
            Fire<GoldenBullet>(battle.Player, enemy);
            studio.Run(0.35f);
            studio.Strip(3, 0.35f);
        }),
    ];

    private static BattleSession Loaded(Studio studio, int slots, int bullets = 8)
    {
        var session = new BattleSession(studio, new BattleSetup { Class = PlayerClass.Hunter });
        var battle = session.Battle;
        // ChangePowerMax takes a difference, not a total: with a maximum of 6, asking for 5 slots
        // passes -1.
        battle.ChangePowerMax(PowerType.Bullet, slots - battle.GetPowerMax(PowerType.Bullet));
        BulletBase[] kinds =
        [
            new AidBullet(), new DumBullet(), new GoldenBullet(), new ScaldBullet(), new SharpBullet(), new SmokeBullet(),
            new SteamBullet(), new TunderBullet(),
        ];
        // Bullets are taken in list order, so 3 gives aid, dum and golden, and 0 gives none. The
        // maximum is set first, so the slots exist when bullets arrive.
        foreach (var bullet in kinds.Take(bullets))
        {
            bullet.Init(battle, 0, 0);
            battle.AddPowerUnit(bullet);
        }

        return session;
    }

    /// <summary>
    /// Ignores the enemy and aims the bullet at the hero, yet keeps both parameters so that it fits
    /// as a row.
    /// </summary>
    private static void Use<T>(BaseBlock hero, BaseBlock enemy) where T : BulletBase, new() => Fire<T>(hero, hero);

    private static void Fire<T>(BaseBlock hero, BaseBlock target) where T : BulletBase, new()
    {
        // A new bullet is fired directly and never joins the loaded ones, which is why rows can
        // start with empty slots.
        var bullet = new T();
        bullet.Init(hero.Battle_Manager, 0, 0);
        bullet.Fire(hero, target);
    }

    private static Shot Rows(string name, float interval, params Action<BaseBlock, BaseBlock>[] rows) => new(name, studio =>
    {
        var battle = Loaded(studio, slots: 5, bullets: 0);
        battle.MoveHero(1, 3);
        var enemy = battle.Place<TestBossManager>(3, 3);
        battle.Place<SkullManager>(3, 4);
        var crop = Rect.Around(battle.At(2, 3).Position + new Vector2(0.5f, 0.5f), new Vector2(7.6f, 5));
        studio.FilmMoves(enemy, Moments, interval, crop, rows);
    });
}
