using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Ways to set a battle up for a picture, and to film what happens in it.</summary>
internal static class Staging
{
    private const int SturdyHealth = 99;

    /// <summary>Puts one block of each kind on the board, row by row from the top. Enemies are shown awake.</summary>
    public static void LayOut(this BattleSession battle, IEnumerable<BaseBlock> kinds, int upgrade = 0)
    {
        foreach (var (index, kind) in kinds.Index())
        {
            var (row, column) = Math.DivRem(index, Global.BattleXNum);
            if (battle.Place(kind, column, Global.BattleYNum - 1 - row, upgrade) is EnemyBaseBlock enemy)
            {
                enemy.ShowSleepEmoji(false);
            }
        }
    }

    /// <summary>An enemy that outlives whatever is tried on it.</summary>
    public static EnemyBaseBlock PlaceDummy(this BattleSession battle, int x, int y)
    {
        var enemy = battle.Place<SkullManager>(x, y);
        enemy.HpCurrent = enemy.HpMax = SturdyHealth;
        return enemy;
    }

    /// <summary>A row of five moments for each effect, as <paramref name="enemy"/> aims it at the hero.</summary>
    public static void FilmAttacks(this Studio studio, EnemyBaseBlock enemy, Rect crop, IEnumerable<Func<BaseEffect>> effects)
    {
        enemy.ShowSleepEmoji(false);
        foreach (var effect in effects)
        {
            studio.Run(3);
            var time = effect().Launch(enemy, enemy.Battle_Manager.Player).TotalTime;
            studio.Strip(5, time / 6, crop);
            enemy.Start(enemy.FinishAttack());
        }
    }

    /// <summary>A row of moments for each of the hero's moves against <paramref name="enemy"/>.</summary>
    public static void FilmMoves(
        this Studio studio, BaseBlock enemy, int moments, float interval, Rect crop, IEnumerable<Action<BaseBlock, BaseBlock>> moves)
    {
        var hero = enemy.Battle_Manager.Player;
        foreach (var move in moves)
        {
            studio.Run(2);
            hero.ShowObject.LocalPosition = hero.BackComponent.LocalPosition = Vector2.Zero;
            move(hero, enemy);
            studio.Strip(moments, interval, crop);
        }
    }

    /// <summary>The move that shows one of the hero's attack effects.</summary>
    public static void Strike<T>(BaseBlock hero, BaseBlock enemy) where T : BaseEffect, new() => Template.Of<T>().Launch(hero, enemy);
}
