/*
 * Films enemies of the toxic lair, first all together and then one move per shot. Move builds
 * those single shots: it enters a fresh battle, places one enemy at (3, 4), lets an optional
 * callback set the conditions, and starts the enemy's action. The callback is what tells apart
 * shots of the same enemy, by its health, the hero's cell, a bomb or a buff.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The venomous cave: its creatures, and each of their moves as it unfolds.</summary>
internal sealed class LairShots : IShots
{
    private static readonly Rect Board = new(-5.6f, -7.7f, 11.2f, 14.8f);

    public IEnumerable<Shot> All() =>
    [
        new("lair-stage", studio =>
        {
            var battle = Enter(studio);
            foreach (var (index, kind) in Template.LoadAll<EnemyBaseBlock>(Global.EnemyToxicLairPrefabPath).Index())
            {
                // Fills columns 1 to 5, then drops two rows: index 7 goes to (3, 4). Rows stay at
                // 0 or above for up to 20 enemies.
                battle.Place(kind, 1 + index % 5, 6 - 2 * (index / 5)).Wake();
            }

            // Single throws unless exactly one wasp charger is among the enemies, so the loaded
            // set must hold one and no more.
            battle.Enemies.OfType<WaspChargerManager>().Single().SetBomb(battle.Player.BattlePos, battle.Player.Position);
            studio.Run(3);
        }),
        Move<GiantBeeManager>("lair-swoop", 0.9f),
        Move<WaspChargerManager>("lair-charge", 0.9f),
        Move<WaspChargerManager>("lair-dive", 1, (battle, wasp) => wasp.SetBomb(battle.Player.BattlePos, battle.Player.Position)),
        Move<BumbleBeeManager>("lair-leap", 1.3f, (battle, _) => battle.MoveHero(3, 3)),
        Move<BumbleBeeManager>("lair-summon", 1.5f, (_, leader) => leader.HpCurrent = 1),
        Move<BigChomperManager>("lair-split", 3, (_, chomper) => chomper.HpCurrent = 1),
        Move<PoisonMushroomManager>("lair-fog", 1.3f),
        Move<RafflesiaSeedManager>("lair-cannon", 0.9f),
        Move<RafflesiaSeedManager>("lair-great-fog", 1.8f, (_, bud) => bud.HpCurrent = 1),
        Move<RafflesiaSeedManager>("lair-bloom", 1.9f, (_, bud) => bud.HpCurrent = 0),
        Move<RafflesiaManager>("lair-wave", 0.7f),
        Move<RafflesiaManager>("lair-bite", 0.5f, (battle, _) => battle.MoveHero(3, 3)),
        Move<RafflesiaManager>("lair-barrage", 4.6f, (battle, _) => Global.RafflesiaAimBuff.GiveTo(battle.Player, rounds: 25)),
        Move<SmellyRafflesiaManager>("lair-brambles", 1.4f),
    ];

    private static BattleSession Enter(Studio studio)
    {
        var battle = new BattleSession(studio, new BattleSetup { Stage = StageText.ToxicLair });
        battle.MoveHero(1, 1);
        return battle;
    }

    /// <summary>Four moments from the first so many seconds of an enemy's turn.</summary>
    private static Shot Move<T>(string name, float time, Action<BattleSession, T>? arrange = null)
        where T : EnemyBaseBlock, new() => new(name, studio =>
        {
            var battle = Enter(studio);
            var enemy = battle.Place<T>(3, 4);
            enemy.Wake();
            studio.Run(3);
            // Runs after the scene has settled and just before the action, so the enemy acts on
            // the changed state. One callback moves the hero to (3, 3), next to the enemy; others
            // set health to 1 or 0.
            arrange?.Invoke(battle, enemy);
            enemy.StartAction(0, battle.Player);
            // The frames are spread over the given time: for 0.9 the strip starts after 0.225 and
            // steps by 0.18.
            studio.Run(time / 4);
            studio.Strip(4, time / 5, Board);
        });
}
