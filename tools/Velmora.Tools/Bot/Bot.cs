using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Plays the game through the pointer alone. It may read the board, but changes nothing by itself.</summary>
public sealed class Bot
{
    private const float ThinkTime = 0.4f;
    private const int HealthWorthHelp = 110;

    private readonly Dice dice;
    private readonly DialogPolicy dialogs;
    private readonly ScrollHabit scrolls;
    private float idleTime;

    public Bot(PlayerClass playerClass, int gameLevel, int seed)
    {
        dice = new Dice(seed);
        dialogs = new DialogPolicy(playerClass, gameLevel, dice);
        scrolls = new ScrollHabit(dice);
    }

    /// <summary>Raised just before it plans a link.</summary>
    public event Action<BattleManager>? TakingTurn;

    /// <summary>Call it once a frame.</summary>
    public void Act()
    {
        var input = Runtime.Current.Input;
        idleTime = input.IsIdle ? idleTime + Clock.RealDelta : 0;
        if (idleTime < ThinkTime)
        {
            return;
        }

        idleTime = 0;
        if (scrolls.Act(input))
        {
            return;
        }

        if (Scene.Root.Children.OfType<BattleManager>().FirstOrDefault() is { } battle && IsBoardOpen(battle))
        {
            TakeTurn(battle, input);
        }
        else
        {
            dialogs.Act(input);
        }
    }

    private static bool IsBoardOpen(BattleManager battle) => battle.CanPause() && Picking.WidgetAt(battle.Player.Position) is null;

    /// <summary>In the tower he comes afresh to every fight. The rafflesia's bud is only the prelude to a hard one.</summary>
    private static bool IsWorthHelp(BattleManager battle)
    {
        var life = battle.Blocks.OfType<EnemyBaseBlock>()
            .Where(enemy => !enemy.CanNotDie && enemy.Damage > 0)
            .Sum(enemy => (enemy.HpCurrent + enemy.ShieldCurrent) * (enemy.Enemyquality == EnemyQuality.Normal ? 1 : 2));
        return life > (GameManager.Instance.DevelopVersion >= FeatureLevel.Tower ? 0 : HealthWorthHelp);
    }

    /// <summary>The teammate's button, when it is ready and there is a fight worth calling him to.</summary>
    private static Button? FindSummons(BattleManager battle) =>
        IsWorthHelp(battle) && battle.UICanvas.Find<btnADTeammateScript>() is { } button && Session.IsReachable(button)
            ? button
            : null;

    private void TakeTurn(BattleManager battle, PointerInput input)
    {
        dialogs.MovedOn();
        TakingTurn?.Invoke(battle);
        if (FindSummons(battle) is { } summons)
        {
            input.Click(Session.PlaceOf(summons));
        }
        else if (LinkPlanner.Plan(battle, dice) is [_, _, ..] link)
        {
            input.DragThrough(link);
        }
    }
}
