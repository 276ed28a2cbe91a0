namespace Velmora.Game;

/// <summary>Sums up a link, applies its blocks, plays the attacks of both sides and ticks the buffs.</summary>
public sealed partial class BattleCombatManager : Node
{
    private const float BlockBuffPause = 0.1f;

    /// <summary>For each block of the link being drawn, the hero's own damage that came into the preview with it.</summary>
    private readonly Stack<int> previewedHeroDamage = new();

    /// <summary>It reports under the board's name, which a step lists once for each of the two.</summary>
    public string ManagerName => nameof(BattleBlockManager);

    /// <summary>The buffs that an attack's prefix may hand out.</summary>
    public List<BuffBase> BuffList { get; } = [Template.Of<BurnBuffScript>()];

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    private BattleManager Battle
    {
        get => field ?? throw new InvalidOperationException("The battle has not begun.");
        set;
    }

    public void Init(BattleManager battleManager) => Battle = battleManager;

    /// <summary>Brings the hero's saved buffs back to life. What they did to the hero's numbers was saved with those.</summary>
    public void InitContinue(BattleManager battleManager)
    {
        Init(battleManager);
        foreach (var entry in Hero.Buffs.ToList())
        {
            if (BlockHelper.GetBuffByID(entry.BuffID)?.Spawn() is { } buff)
            {
                buff.Init(entry.SavedTag, Battle.Blocks, Battle.Player, entry.SavedRound);
                Hero.SetCombatBuff(entry.BuffID, buff);
                buff.Resume();
            }
        }
    }

    public BlockActiveModel InitActiveTest()
    {
        previewedHeroDamage.Clear();
        return new BlockActiveModel();
    }

    /// <summary>The preview with one more block. The hero's own damage joins it when the link commits to an attack.</summary>
    public BlockActiveModel ActiveIncreaseTest(BlockActiveModel preview, BlockActiveModel added, BlockType confirmedType)
    {
        var heroDamage = confirmedType is BlockType.Attack or BlockType.Enemy ? Hero.Damage : 0;
        previewedHeroDamage.Push(heroDamage);
        var sum = preview + added;
        sum.Damage += heroDamage;
        return sum;
    }

    /// <summary>The preview without its last block.</summary>
    public BlockActiveModel ActiveDescTest(BlockActiveModel preview, BlockActiveModel removed)
    {
        var rest = preview - removed;
        rest.Damage -= previewedHeroDamage.Pop();
        return rest;
    }

    public void InitActive() => Hero.CombatInfo.Init(Hero.Damage);

    /// <summary>Asks every buff before the hero takes a step. Returns the longest wait; any of them may stop the walk.</summary>
    public float PlayerActiveBuffBeforeMove(int linkIndex, IEnumerable<PlayerBuff> buffs, out bool isBreakMove)
    {
        var longest = 0f;
        isBreakMove = false;
        foreach (var buff in buffs.Select(entry => entry.Buff).OfType<BuffBase>())
        {
            longest = MathF.Max(longest, buff.PlayerMoveActive(linkIndex, out var breaks));
            isBreakMove |= breaks;
        }

        return longest;
    }

    /// <summary>Applies one block of the link that is not an enemy.</summary>
    public void Active(BaseBlock block)
    {
        var model = block.ActiveBlock();
        Hero.AddBlockActiveResult(model, new AnimationConfig { AnimationTime = block.AciveAnimationTime() });
        block.LiveBuffs.ToList().ForEach(buff => buff.LinkActive(Battle.Player));
        foreach (var entry in BuffsFor(BuffModel.Target.Self, model))
        {
            Hero.AddBuff(CreateBuff(entry, Battle.Player), Battle);
        }

        foreach (var entry in model.SubEffects)
        {
            PlaySubEffect(entry, Battle.Player, block, model, BaseSubEffect.RunMode.Active).DestorySelf();
        }
    }

    public void PlayerReady() => Start(TickHeroBuffs());

    public void BlockReady() => Start(TickBlockBuffs());

    private static List<BuffModel> BuffsFor(BuffModel.Target target, BlockActiveModel model) =>
        model.Buffs.FindAll(entry => entry.BuffTarget == target);

    /// <summary>One buff a frame; a buff that another one brings is ticked too.</summary>
    private Routine TickHeroBuffs()
    {
        var longest = 0f;
        for (var i = 0; i < Hero.Buffs.Count; i++)
        {
            yield return Wait.Frame;
            if (Hero.Buffs.ElementAtOrDefault(i)?.Buff is { IsDestroyed: false, IsWaitOver: false } buff)
            {
                longest = MathF.Max(longest, buff.BuffActive(0));
            }
        }

        yield return Wait.For(longest);
        Hero.Buffs.RemoveAll(entry => !entry.Buff.Exists());
        Battle.FinishSubStep(ManagerName);
    }

    private Routine TickBlockBuffs()
    {
        var carriers = Battle.Blocks.FindAll(block => block.BuffList.Count > 0);
        yield return Wait.For(carriers.Select(block => block.ActiveBuff()).DefaultIfEmpty().Max() + BlockBuffPause);
        carriers.ForEach(block => block.ClearBuff());
        Battle.FinishSubStep(ManagerName);
    }

    private BuffBase CreateBuff(BuffModel entry, BaseBlock carrier)
    {
        var buff = entry.Buff.IsTemplate ? entry.Buff.Spawn() : entry.Buff;
        buff.Init(entry.Tag, Battle.Blocks, carrier, entry.Round);
        return buff;
    }

    private BaseSubEffect PlaySubEffect(
        SubEffectModel entry, BaseBlock origin, BaseBlock target, BlockActiveModel model, BaseSubEffect.RunMode mode)
    {
        var subEffect = entry.SubEffectPrefab.Spawn();
        subEffect.Init(origin, target, Battle.Blocks, model);
        subEffect.Param = entry.Param;
        subEffect.Run(mode);
        return subEffect;
    }
}
