/*
 * Films the mine's enemies, its bosses after losing health, and sets of attack effects. Every shot
 * begins with Enter, which puts a hero with a raised health limit at (1, 1). Phase then runs a
 * weakened boss through several turns, Blows hands effect factories to the studio to film, and the
 * golem shot steps its enemy by hand with RunOnReady.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The mine, and its bosses in mid-attack.</summary>
internal sealed class MineShots : IShots
{
    /// <summary>
    /// Taken as x, y, width and height, this spans -5.5 to 1.9 across and -6.4 to -1.8 in y.
    /// </summary>
    private static readonly Rect AroundHero = new(-5.5f, -6.4f, 7.4f, 4.6f);

    public IEnumerable<Shot> All() =>
    [
        new("mine-stage", studio =>
        {
            Enter(studio).LayOut(Template.LoadAll<EnemyBaseBlock>(Global.EnemyAbandonMinePrefabPath));
            studio.Run(3);
        }),
        Phase<FireDragonManager>("mine-fire-dragon", [1.2f, 1.5f], [1.8f, 0.35f]),
        Phase<FrostDragonManager>("mine-frost-dragon", [1.95f, 1.5f], [1.6f, 1]),
        Phase<WolfManager>("mine-wolf", [0.9f, 1.5f], [0.7f, 0.35f]),
        Blows("mine-blows", [
            Template.Of<FireDragonScratchEffectScript>, Template.Of<DragonScratchEffectScript>, Template.Of<BigFirExpoEffectScript>,
            Template.Of<FireNovaEffectManager>, Template.Of<FrostMissileEffectScript>, Template.Of<FireFistEffectScript>]),
        Blows("mine-moves", [
            Template.Of<PortalManager>, Template.Of<PortalManager>, Template.Of<ChargeEffectManager>, Template.Of<DoubleSlashScript>,
            Template.Of<ChompersEatEffectScript>, Template.Of<PushExplisionEffectManager>]),
        new("mine-fire-golem", studio =>
        {
            var golem = Enter(studio).Place<FireGolemManager>(3, 3);
            // Four calls, each after a second, bring the golem to the point where the strip below
            // shows it before the fifth call; the last strip shows what follows.
            for (var turn = 0; turn < 4; turn++)
            {
                studio.Run(1);
                golem.RunOnReady(out _);
            }

            studio.Strip(1, 0.3f);
            golem.RunOnReady(out _);
            studio.Strip(3, 0.3f);
        }),
    ];

    private static BattleSession Enter(Studio studio)
    {
        var battle = new BattleSession(studio, new BattleSetup { Stage = StageText.AbandonMine });
        battle.Hero.HpMax = 500;
        battle.MoveHero(1, 1);
        return battle;
    }

    /// <summary>A boss that has just crossed a threshold: moments of its next turns, each so long after the last.</summary>
    private static Shot Phase<T>(string name, params float[][] turns) where T : EnemyBaseBlock, new() => new(name, studio =>
    {
        var battle = Enter(studio);
        // The health set next multiplies before it divides, since 2 / 3 alone is zero in whole
        // numbers: a maximum of 100 gives 66.
        var boss = battle.Place<T>(3, 3);
        (boss.ActiveRound, boss.HpCurrent) = (1, boss.HpMax * 2 / 3);
        studio.Run(3);
        // Each inner array is one action of the same boss. The next action starts right after the
        // last moment, so the waits also decide how long the earlier one has to play out.
        foreach (var moments in turns)
        {
            boss.StartAction(0, battle.Player);
            Array.ForEach(moments, wait => studio.Strip(1, wait));
        }
    });

    /// <summary>
    /// The entries are methods that supply an effect, not effects themselves, so FilmAttacks
    /// decides when to call them. The cat stands in the hero's row, two columns away.
    /// </summary>
    private static Shot Blows(string name, Func<BaseEffect>[] effects) =>
        new(name, studio => studio.FilmAttacks(Enter(studio).Place<CatManager>(3, 1), AroundHero, effects));
}
