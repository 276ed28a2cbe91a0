using static Velmora.Game.TipText;

namespace Velmora.Game;

/// <summary>The tutorial. It teaches the four block families in turn, and holds the battle while the hero explains them.</summary>
public sealed class LearnAreaManager : SingleAreaStorage
{
    private const float SecondsPerText = 3;
    private const int LastTipByRound = 4;
    private const int EnemyAliveTip = 5;
    private const int EnemyDeadTip = 6;
    private const int LongestWalk = 5;
    private const int Neighbours = 8;

    private static readonly TipText[][] Tips =
    [
        [TipCoin0, TipCoin1, TipCoin2, TipCoin3],
        [TipCoin4],
        [TipCoin5, TipShield0, TipShield1, TipShield2, TipShield3],
        [TipShield4],
        [TipShield5, Weapon0, Weapon1, Weapon2, Weapon3, Weapon4, Weapon5],
        [Weapon6, Weapon7],
        [Weapon8, Health0, Health1, Health2, Health3],
        [Health4, Health5],
    ];

    private readonly ExampleLink example;
    private readonly List<BaseBlock> walk = new(LongestWalk);
    private readonly List<BaseBlock> nextSteps = new(Neighbours);
    private bool hasTip;
    private int tipOrder;

    /// <summary>Gives the path that is shown after a tip; null shows none.</summary>
    private Func<List<BaseBlock>>? examplePath;

    /// <summary>Cells that are between their old block and their new one.</summary>
    private int changingCells;

    public LearnAreaManager() => example = Add(new ExampleLink());

    public required string CoinPrefabID { get; init; }

    public required string ShieldPrefabID { get; init; }

    public required string AttackPrefabID { get; init; }

    public required string HealthPrefabID { get; init; }

    public required EnemyBaseBlock enemyPrefab { get; init; }

    /// <summary>Every tip, in the order they are told. A closed tip is known again by its text, so no two may read the same.</summary>
    public static IEnumerable<TipText> AllTips => Tips.SelectMany(tips => tips);

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>A reader can be quicker than the board changes; whatever needs the board waits for it.</summary>
    private Wait BoardSettled => Wait.Until(() => changingCells == 0);

    public override void Init(BattleManager battleManager, AreaCounts counts)
    {
        base.Init(battleManager, counts);
        examplePath = RandomPath;
        Hero.ChangeLearnBlock([CoinPrefabID]);

        // Wounded, so that the potions have something to heal.
        Hero.AddCombatHp(-(Hero.CurrentHp / 2), new AnimationConfig());
    }

    public override bool CheckAreaOver() => false;

    public override StepOverAnswer CheckStepOverEvent(BattleManager.Step step)
    {
        if (!hasTip)
        {
            hasTip = true;
            return StepOverAnswer.Hold;
        }

        if (step == BattleManager.Step.LinkActive)
        {
            example.Dismiss();
        }

        if (step != BattleManager.Step.BlockReady)
        {
            return StepOverAnswer.GoOn;
        }

        tipOrder = NextTip();
        Log.Info($"tiporder:{tipOrder}");
        return StepOverAnswer.Hold;
    }

    /// <remarks>
    /// The last tip ends the tutorial, which leaves the battle a second later; a step that is held past it waits for that.
    /// </remarks>
    public override void SetOverEventAction(Action action)
    {
        if (tipOrder >= Tips.Length)
        {
            return;
        }

        var keys = Tips[tipOrder];
        var texts = Array.ConvertAll(keys, Local.GetTipText);
        Battle_Manager.Speech(
            texts,
            Battle_Manager.Player,
            allFinish: () => Start(EndTip(action)),
            singleFinish: text => ActOn(keys[Array.IndexOf(texts, text)]),
            SecondsPerText);
    }

    private int NextTip()
    {
        if (CurrentAreaRounds <= LastTipByRound)
        {
            return CurrentAreaRounds;
        }

        if (tipOrder >= EnemyDeadTip)
        {
            return tipOrder + 1;
        }

        return Battle_Manager.Blocks.Exists(block => block.MainType == BlockType.Enemy) ? EnemyAliveTip : EnemyDeadTip;
    }

    private void ActOn(TipText closedText)
    {
        switch (closedText)
        {
            case TipShield0:
                Teach(ShieldPrefabID);
                break;
            case TipShield5:
                Teach(AttackPrefabID);
                break;
            case Weapon0:
                Start(SetUpAttackExample());
                break;
            case Weapon6:
                examplePath = null;
                break;
            case Health1:
                examplePath = RandomPath;
                Teach(HealthPrefabID);
                break;
            case Health5:
                examplePath = null;
                Battle_Manager.FinishLearning();
                break;
        }
    }

    private Routine EndTip(Action goOn)
    {
        yield return BoardSettled;
        if (examplePath is not null)
        {
            example.Repeat(examplePath);
        }

        goOn();
    }

    /// <summary>Makes one kind the hero's whole deck, and turns the board into it.</summary>
    private void Teach(string blockId)
    {
        Hero.ChangeLearnBlock([blockId]);
        var template = BlockHelper.GetBlockPrefabByID(blockId, PlayerClass.Brakk)
            ?? throw new InvalidOperationException($"The tutorial teaches the unknown block {blockId}.");
        foreach (var block in Battle_Manager.Blocks.FindAll(block => block.MainType is not (BlockType.Player or BlockType.None)))
        {
            Start(Replace(block, cell => Battle_Manager.SetSingleBlock(template, cell, 0)));
        }
    }

    /// <summary>Puts the enemy at the end of a path from the hero, and makes that path the example.</summary>
    private Routine SetUpAttackExample()
    {
        yield return BoardSettled;
        List<BaseBlock> path = [.. RandomPath()];
        if (path is [_, .., var last])
        {
            examplePath = () => path;
            Start(Replace(last, cell => path[^1] = Battle_Manager.SetSingleEnemy(enemyPrefab, cell)));
        }
    }

    private Routine Replace(BaseBlock block, Action<Vector2> place)
    {
        var cell = block.BattlePos;
        var delay = Dice.Rules.Between(0f, 0.3f);
        changingCells++;
        block.Hide(delay, destory: true, needCallRemove: false, BaseBlock.HideTime, 0);
        yield return Wait.For(delay + Dice.Rules.Between(0.1f, 0.3f));
        place(cell);
        changingCells--;
    }

    /// <summary>
    /// A random walk of three to five blocks from the hero; shorter when it runs into a dead end. The list is the same at every
    /// call, so that the example repeated at rest allocates nothing.
    /// </summary>
    private List<BaseBlock> RandomPath()
    {
        walk.Clear();
        walk.Add(Battle_Manager.Player);
        var length = Dice.Rules.Between(3, LongestWalk);
        while (walk.Count < length && Dice.Rules.Pick(NextSteps()) is { } next)
        {
            walk.Add(next);
        }

        return walk;
    }

    private List<BaseBlock> NextSteps()
    {
        nextSteps.Clear();
        foreach (var block in Battle_Manager.Blocks)
        {
            if (block.MainType != BlockType.None && !walk.Contains(block) && BlockHelper.IsClose(block, walk[^1]))
            {
                nextSteps.Add(block);
            }
        }

        return nextSteps;
    }
}
