/*
 * Plays one turn per StartAction: it keeps or picks a target, spends its action points on steps
 * and then on blows, and finishes in StopAction. A turn without a target goes straight there.
 * StopAction counts the stay down, removes the teammate when it is used up, and raises OnMoveOver
 * in either case, so that whoever started the turn can wait for its end.
 */
namespace Velmora.Game;

/// <summary>A friend on the board that is never linked. It hunts the weakest enemy for a few turns, and then leaves.</summary>
public abstract partial class TeammateBase : BaseBlock
{
    private const float LeaveTime = 0.25f;

    private Label? countText;

    protected TeammateBase() => (MainType, LinkFitType, LinkNextType) = (BlockType.Friend, [BlockType.None], BlockType.None);

    public delegate void TeammateActionDelegate(TeammateBase sender);

    /// <summary>Raised at the end of each of its turns.</summary>
    public event TeammateActionDelegate? OnMoveOver;

    /// <summary>Kept from turn to turn while it lives.</summary>
    public EnemyBaseBlock? Target { get; private set; }

    public int ActionPoint { get; } = 2;

    public int AttackRange { get; } = 1;

    /// <summary>How many more turns it stays.</summary>
    public int Countdown { get; private set; } = 5;

    public override void OnInit()
    {
        var badge = ShowObject.Add(new Canvas(), 1.05f, 1.05f).Add(new Image(Art.Disc(Palette.Panel, Palette.Defense), 116));
        countText = badge.Add(Ui.Title($"{Countdown}", 72, 90));
    }

    public override float Show(float delay) => FadeIn(delay);

    public override void InfoInit(int upgrade) { }

    public override void SetUpgrade() { }

    public override string GetBasicDesc() => "";

    public override int GetBasicDescValue() => 0;

    public override BlockActiveModel ActiveTest() => new();

    public override BlockActiveModel ActiveBlock() => new();

    public void StartAction()
    {
        if (Target is null || !CanBeFought(Target))
        {
            // MinBy gives null when no enemy can be fought, and the first of those tied for the
            // lowest health.
            Target = Battle_Manager.Blocks.OfType<EnemyBaseBlock>().Where(CanBeFought).MinBy(enemy => enemy.HpCurrent);
        }

        if (Target is null)
        {
            StopAction();
        }
        else
        {
            Start(Action(Target));
        }
    }

    /// <summary>Strikes once for each action point that is left.</summary>
    protected abstract Routine Attack(EnemyBaseBlock target, int strikes);

    protected bool CanBeFought(EnemyBaseBlock enemy) => !enemy.Dead && Battle_Manager.Blocks.Contains(enemy);

    private Routine Action(EnemyBaseBlock target)
    {
        // With two points, a target already in range is given two strikes; after one step it is
        // given one; after two steps the turn ends without a blow.
        for (var points = ActionPoint; points > 0; points--)
        {
            if (BlockHelper.IsNearbyWithCenter(target.BattlePos, BattlePos, AttackRange))
            {
                yield return Wait.For(ReadyAttack(target));
                yield return Wait.For(Attack(target, points));
                yield return Wait.For(FinishAttack());
                break;
            }

            yield return Wait.For(PathSelect(target.BattlePos - BattlePos));
        }

        StopAction();
    }

    private void StopAction()
    {
        // Starting from 5, the fifth turn brings this to 0, and the teammate leaves at its end.
        Countdown--;
        countText?.Text = $"{Countdown}";
        if (Countdown <= 0)
        {
            Fx.Burst(Position, Bursts.Rising(Motes.Flame, Palette.Fire));
            Hide(0, destory: true, needCallRemove: true, LeaveTime, 0);
        }

        // Comes last, so listeners see the new Countdown, and the turn that ends the stay is
        // reported like the others.
        OnMoveOver?.Invoke(this);
    }
}
