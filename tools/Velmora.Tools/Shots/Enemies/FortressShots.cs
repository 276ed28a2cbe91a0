/*
 * Pairs each shot name with a lambda that stages a battle once it is handed a studio. Apart from
 * the stage picture, the scenes start from Open and, except in the tower shot, drive enemies
 * through Act, which films one action. Turn wraps Act and then puts a coin on the enemy's cell, so
 * the next enemy acts without it. The colossus shots also change its buff and health by hand to
 * reach its later states.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The Abyss Fortress: its troops, their attacks, and the phases of the colossus.</summary>
internal sealed class FortressShots : IShots
{
    private static readonly Rect LowerBoard = new(-5.5f, -7.6f, 11, 7.4f);

    public IEnumerable<Shot> All() =>
    [
        new("fortress-stage", studio =>
        {
            var battle = new BattleSession(studio, new BattleSetup { Stage = StageText.AbyssFortress, GameLevel = 3 });
            foreach (var (index, kind) in Template.LoadAll<EnemyBaseBlock>(Global.EnemyAbyssFortressPrefabPath).Index())
            {
                // Columns run 0, 2, 4 and the row rises by 2 after three enemies, so index 4 lands
                // at (2, 4).
                battle.Place(kind, index % 3 * 2, 2 + index / 3 * 2).ShowSleepEmoji(false);
            }

            // Column 1 is one the loop above never uses, so this guardian takes no enemy's cell.
            battle.Place<ElecGuardianManager>(1, 4).ShowSleepEmoji(false);
            Global.ElecBuff.GiveTo(battle.Player, rounds: 4, Polarity.Positive);
            studio.Run(6);
        }),
        new("fortress-attacks", studio =>
        {
            var battle = Open(studio);
            Turn(studio, battle, battle.Place<HeavyGuardianManager>(2, 1), 0.11f);
            Turn(studio, battle, battle.Place<FortressGuardManager>(3, 2), 0.13f);
            Turn(studio, battle, battle.Place<FortressMageManager>(4, 2), 0.11f);
            Turn(studio, battle, battle.Place<ElecGuardianManager>(4, 1), 0.12f);
            Turn(studio, battle, battle.Place<ElecGuardianEliteManager>(4, 0), 0.13f);
        }),
        new("fortress-support", studio =>
        {
            var battle = Open(studio);
            var captain = battle.Place<GuardianCaptainManager>(5, 2);
            Act(studio, captain, 0.2f);
            Act(studio, captain, 0.2f);
            // Act leaves the captain on the board, so the mage placed next acts with a wounded
            // ally present.
            captain.HpCurrent /= 3;
            Act(studio, battle.Place<FortressMageManager>(5, 0), 0.14f);
        }),
        new("fortress-colossus", studio =>
        {
            var battle = Open(studio);
            Turn(studio, battle, battle.Place<FortressGloemManager>(2, 1), 0.14f);
            var colossus = battle.Place<FortressGloemManager>(3, 2);
            Act(studio, colossus, 0.15f);
            // Skipped if the colossus has no such buff; otherwise CurrentRound is already 1 when
            // the wound below is dealt.
            colossus.CheckBuff<ElecShieldBuffScript>()?.CurrentRound = 1;
            colossus.TryWound(battle.Player, 1);
            // Called directly, with no studio time between the two calls, so the filmed action
            // starts from the state they leave.
            colossus.RunOnReady(out _);
            colossus.RunOnReady(out _);
            Act(studio, colossus, 0.2f);
        }),
        new("fortress-tower", studio =>
        {
            var battle = Open(studio);
            var colossus = battle.Place<FortressGloemManager>(3, 3);
            colossus.CheckBuff<ElecShieldBuffScript>()?.CurrentRound = 1;
            colossus.TryWound(battle.Player, 1);
            studio.Run(5);
            battle.PassTurns(3);
        }),
    ];

    private static BattleSession Open(Studio studio)
    {
        // HpMax is assigned first and CurrentHp takes the same 900. The hero is not refilled
        // between the enemies of one shot.
        var battle = new BattleSession(studio, new BattleSetup { Prepare = hero => hero.CurrentHp = hero.HpMax = 900 });
        battle.MoveHero(1, 1);
        return battle;
    }

    /// <summary>Shows an enemy's turn, and then clears it away.</summary>
    private static void Turn(Studio studio, BattleSession battle, EnemyBaseBlock enemy, float interval)
    {
        Act(studio, enemy, interval);
        // The position is read after the action, so an enemy that moved is replaced where it now
        // stands.
        battle.Place<GoldCoinManager>(enemy.BattlePosX, enemy.BattlePosY);
    }

    private static void Act(Studio studio, EnemyBaseBlock enemy, float interval)
    {
        enemy.ShowSleepEmoji(false);
        studio.Run(1);
        enemy.ActiveRound = 1;
        enemy.StartAction(0, enemy.Battle_Manager.Player);
        studio.Run(Global.PlayerMoveSpeed);
        studio.Strip(5, interval, LowerBoard);
        studio.Run(2);
    }
}
