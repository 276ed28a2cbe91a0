/*
 * Films the enemies of the tomb on two stages, then two of its lords and a set of blows. Enter
 * prepares the battle, and Turn starts one action of an enemy and takes single frames at chosen
 * waits. Between turns the lord shots change health, shield or the hero's cell, so the order of
 * their steps decides which action is seen.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The tomb and the cursed fortress, and their lords in mid-attack.</summary>
internal sealed class TombShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        Dwellers("tomb-stage", StageText.CurseCave),
        Dwellers("tomb-deep-stage", StageText.CurseCaveAdvance),
        new("tomb-prince", studio =>
        {
            var battle = Enter(studio);
            var prince = battle.Place<SkullPrinceManager>(3, 3);
            studio.Strip(1, 0.8f);
            studio.Run(2.5f);
            prince.HpCurrent /= 2;
            Turn(studio, prince, 4.8f);
            // Puts the hero in the row where the prince was placed, three columns from that cell,
            // before the second turn begins.
            battle.MoveHero(0, 3);
            Turn(studio, prince, 1.5f, 2.3f);
        }),
        new("tomb-blows", studio => studio.FilmAttacks(
            Enter(studio).Place<MageSkullManager>(3, 2),
            new Rect(-5.5f, -7.4f, 7.4f, 6),
            [Template.Of<FireworkEffectScript>, Template.Of<BigSlashScript>, Template.Of<BigFireSlashEffectManager>])),
        new("tomb-executioner", studio =>
        {
            var executioner = Enter(studio).Place<ExecutionerManager>(4, 6);
            studio.Run(1);
            Turn(studio, executioner, 0.7f);
            // The shield is read after the first turn, so the wound equals what is left of it at
            // that moment: 12 left means a wound of 12.
            executioner.IndirectWound(executioner.ShieldCurrent);
            Turn(studio, executioner, 0.9f, 2.2f);
            executioner.RunOnReady(out _);
            studio.Run(1.9f);
            studio.Strip(4, 0.2f);
        }),
    ];

    private static BattleSession Enter(Studio studio, StageText stage = StageText.CurseCave)
    {
        var battle = new BattleSession(studio, new BattleSetup { Stage = stage });
        battle.Hero.HpMax = 500;
        battle.MoveHero(1, 1);
        return battle;
    }

    /// <summary>
    /// Both stage shots load the same enemies and differ only in the stage they stand on.
    /// </summary>
    private static Shot Dwellers(string name, StageText stage) => new(name, studio =>
    {
        Enter(studio, stage).LayOut(Template.LoadAll<EnemyBaseBlock>(Global.EnemyCurseCavePrefabPath));
        studio.Run(3.5f);
    });

    /// <summary>Moments of an enemy's turn, each so long after the last.</summary>
    private static void Turn(Studio studio, EnemyBaseBlock enemy, params float[] moments)
    {
        enemy.ActiveRound = 1;
        enemy.StartAction(0, enemy.Battle_Manager.Player);
        // Waits add up: 1.5 and 2.3 put the second frame 3.8 after the start. The run that follows
        // gives the action time to end before the caller goes on.
        Array.ForEach(moments, wait => studio.Strip(1, wait));
        studio.Run(2);
    }
}
