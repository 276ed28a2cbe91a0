using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Reads the board and picks a link as a fair player would: kill what can be killed, mend what is hurt, visit events.</summary>
internal sealed class LinkPlanner
{
    /// <summary>How many links it looks at from each first block; a player does not see them all either.</summary>
    private const int Patience = 250;

    private const int LongestLink = 20;

    private readonly PlayerInfoModel hero = GameManager.Instance.PlayerInfo;
    private readonly Dictionary<BaseBlock, BlockActiveModel> previews = [];
    private readonly List<BaseBlock> blocks;
    private readonly List<BaseBlock> goals;
    private readonly List<BaseBlock> link;
    private readonly Dice dice;
    private List<BaseBlock> best = [];
    private float bestScore = float.MinValue;
    private int looksLeft;

    private LinkPlanner(BattleManager battle, Dice dice)
    {
        this.dice = dice;
        link = [battle.Player];
        blocks = dice.Shuffled(battle.Blocks.Where(block => block != battle.Player && CanBeTouched(block)));
        goals = blocks.FindAll(block => block.MainType is BlockType.Enemy or BlockType.Event);
    }

    /// <summary>The hero and the blocks to link; empty when nothing can be linked.</summary>
    public static List<BaseBlock> Plan(BattleManager battle, Dice dice)
    {
        var planner = new LinkPlanner(battle, dice);
        foreach (var first in planner.Followers())
        {
            planner.looksLeft = Patience;
            planner.Explore(first, new Gains(Damage: planner.hero.Damage), linksLeft: -1);
        }

        return planner.best;
    }

    private static bool CanBeTouched(BaseBlock block) =>
        !block.LinkFitType.Contains(BlockType.Untouchable) && block.MainType != BlockType.Friend
        && block is not EventBaseBlock { Eventtype: EventType.None or EventType.Brick };

    private static int SignedCharge(ElecBuffScript? charge) =>
        charge is null ? 0 : charge.CurrentRound * (charge.ElectType == Polarity.Negative ? -1 : 1);

    /// <summary>The hero's electric charge once it has walked the runes of the link so far.</summary>
    private int ChargeAfterLink() => SignedCharge(ElecBuffScript.OnHero)
        + link.Where(BlockHelper.IsNature).SelectMany(rune => rune.LiveBuffs).OfType<ElecBuffScript>().Sum(SignedCharge);

    private List<BaseBlock> Followers() => blocks.FindAll(block => link[^1].CheckLinkable(block) && !link.Contains(block));

    /// <param name="linksLeft">How many blocks a finishing move still allows, this one included; below 0 there is none.</param>
    private void Explore(BaseBlock block, Gains before, int linksLeft)
    {
        link.Add(block);
        looksLeft--;
        var (gains, goesOn) = Take(block, before);
        if (Score(gains, isStopped: !goesOn) is var score && score > bestScore)
        {
            (best, bestScore) = ([.. link], score);
        }

        linksLeft = linksLeft < 0 && block.LinkFinishMove ? block.LinkFinishMax : linksLeft - 1;
        if (goesOn && linksLeft != 0 && link.Count <= LongestLink)
        {
            // Enemies first, so that patience is not spent on walking past them.
            foreach (var next in Followers().OrderBy(next => next.MainType != BlockType.Enemy).TakeWhile(_ => looksLeft > 0))
            {
                Explore(next, gains, linksLeft);
            }
        }

        link.RemoveAt(link.Count - 1);
    }

    private (Gains Gains, bool GoesOn) Take(BaseBlock block, Gains gains)
    {
        switch (block)
        {
            case EnemyBaseBlock enemy:
                if (enemy.CheckBuff<ElecShieldBuffScript>() is { } shield)
                {
                    var isSamePole = ChargeAfterLink() * SignedCharge(enemy.CheckBuff<ElecBuffScript>()) > 0;
                    var wear = isSamePole ? 4 + Math.Min(gains.Damage, shield.CurrentRound) : 1;
                    return (gains with { Prize = gains.Prize + wear }, false);
                }

                var life = enemy.HpCurrent + enemy.ShieldCurrent;
                var isKill = gains.Damage >= life && !enemy.CanNotDie;
                var worth = 4 + 1.2f * Math.Min(gains.Damage, life) + (isKill ? 8 + 2 * enemy.Damage : 0);
                return (gains with { Prize = gains.Prize + worth }, isKill);
            case EventBaseBlock:
                return (gains with { Prize = gains.Prize + 70 }, false);
            default:
                var model = previews.GetValueOrDefault(block) ?? (previews[block] = block.ActiveTest());
                return (new Gains(
                    gains.Damage + model.Damage, gains.Hp + model.HpRecover, gains.Shield + model.Shield, gains.Coin + model.Coin,
                    gains.Prize + 0.4f + (int)block.Quality, gains.Harm + BurnOn(block)), true);
        }
    }

    private static int BurnOn(BaseBlock rune) => rune.LiveBuffs.OfType<BurnBuffScript>().Sum(burn => burn.CurrentRound);

    /// <param name="isStopped">The link's last block stays where it is, and the hero ends up before it.</param>
    private float Score(Gains gains, bool isStopped)
    {
        var wounds = 1 - (float)hero.CurrentHp / hero.HpMax;
        var healthWorth = 0.5f + 2 * wounds * wounds;
        var health = Math.Min(gains.Hp, hero.HpMax - hero.CurrentHp) - gains.Harm;
        var armor = Math.Min(gains.Shield, hero.ShieldMax - hero.CurrentShield);
        var walked = link[..(isStopped ? ^1 : ^0)];
        var threat = Threat(walked);
        var isFatal = threat >= hero.CurrentHp + hero.CurrentShield + health + armor;
        return gains.Prize + (health + armor - threat) * healthWorth - (isFatal ? 30 : 0) + 0.3f * gains.Coin + Nearness(walked)
            + dice.Between(0f, 1.5f);
    }

    /// <summary>The attack of all the foes that will be awake and could walk into range.</summary>
    private int Threat(List<BaseBlock> walked) => goals.OfType<EnemyBaseBlock>()
        .Where(enemy => enemy.ActiveRound > 0 && !walked.Contains(enemy))
        .Where(enemy => DistanceAfter(walked, enemy) < enemy.ActionPoint + enemy.AttackRange)
        .Sum(enemy => enemy.Damage);

    /// <summary>Cells between the hero and a block once everything has fallen into the gaps that the walk leaves.</summary>
    private static float DistanceAfter(List<BaseBlock> walked, BaseBlock block)
    {
        Vector2 Fallen(BaseBlock faller) => faller.BattlePos - Vector2.UnitY * walked.SkipLast(1)
            .Count(gap => gap.BattlePosX == faller.BattlePosX && gap.BattlePosY < faller.BattlePosY);
        return BlockHelper.CellDistance(Fallen(walked[^1]), Fallen(block));
    }

    /// <summary>An event can only be linked from next to it, and a foe that keeps away has to be sought.</summary>
    private float Nearness(List<BaseBlock> walked)
    {
        var pull = 0f;
        foreach (var goal in goals.Where(goal => !link.Contains(goal)))
        {
            var distance = DistanceAfter(walked, goal);
            pull = MathF.Max(pull, goal is EventBaseBlock ? (distance <= 1 ? 24 : 14) - 2.5f * distance : 4 - 0.8f * MathF.Abs(distance - 2));
        }

        return pull;
    }

    private readonly record struct Gains(int Damage, int Hp = 0, int Shield = 0, int Coin = 0, float Prize = 0, int Harm = 0);
}
