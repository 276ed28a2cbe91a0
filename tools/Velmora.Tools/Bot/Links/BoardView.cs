/*
 * Reads the board once, in the constructor, into tables indexed by cell, and then works out links
 * from those tables. A search begins at Start, asks Followers which cells may come next, and has
 * Extend fill in the link that goes on to one of them; BlocksOf turns a link back into blocks.
 * Extend hands a foe to Strike and a rune to Collect, and StepOn moves the hero onto the cell.
 * Sets of cells are ulong masks with a bit for each cell. The tables are not refreshed, so a
 * changed board needs a new view.
 */
using System.Runtime.CompilerServices;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The board at the start of a turn: what may follow what, and what each step of a link would bring.</summary>
internal sealed class BoardView
{
    // In hit points.
    private const float GoldWorth = 0.3f;
    private const float ExpWorth = 0.4f;
    private const float PoisonHarm = 0.35f;
    private const float MarkHarm = 0.7f;
    private const int BarrageHarm = 40;

    /// <summary>Of the burns and chills that a blow leaves, what counts at once.</summary>
    private const float LingerShare = 0.35f;

    private const int MarksPerRune = 2;
    private const int BoltSteam = 2;
    /// <summary>
    /// Length has to exceed this, so a far throw opens at five blocks.
    /// </summary>
    private const int ThrowRunUp = 4;
    private const int SafeSteps = 3;
    /// <summary>
    /// Lost for each block past SafeSteps on a frozen hero: the fourth block has odds of 0.98 and
    /// the fifth 0.96, and as they multiply, a link of five holds with about 0.94.
    /// </summary>
    private const float SlipPerStep = 0.02f;

    /// <summary>
    /// Null where a cell holds neither the hero nor a touchable block; foes and yields are filled
    /// for enemies and runes alone.
    /// </summary>
    private readonly BaseBlock?[] blocks = new BaseBlock?[Cells.Count];
    private readonly RuneYield?[] yields = new RuneYield?[Cells.Count];
    private readonly Foe?[] foes = new Foe?[Cells.Count];
    private readonly ulong[] followers = new ulong[Cells.Count];

    /// <summary>The followers of a short-reaching tip: its neighbours among them, and for a throw also the enemies within reach.</summary>
    private readonly (bool IsNear, bool Throws, ulong Near, ulong Thrown)[] reach = new (bool, bool, ulong, ulong)[Cells.Count];

    /// <summary>The tip shoots bolts of steam at distant blocks.</summary>
    private readonly bool[] bolts = new bool[Cells.Count];
    /// <summary>
    /// What the hero suffers or picks up by stepping on a rune. Cells of foes and events keep
    /// zeros, so stepping there costs nothing.
    /// </summary>
    private readonly (float Harm, int Charge, int Marks)[] traps = new (float, int, int)[Cells.Count];
    private readonly PlayerInfoModel hero = GameManager.Instance.PlayerInfo;
    private readonly bool isFrozen = BlockHelper.GetBuffOnPlayer<FrozenBuffScript>(1) is not null;
    private readonly int expMin;
    private readonly float healRate;

    /// <summary>
    /// The order matters: Read fills followers and foes, Foes is gathered from the latter, and
    /// ReadReach needs both. The hero is not among the touchable blocks, so it gets followers of
    /// its own but never becomes one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BoardView(BattleManager battle)
    {
        var touchable = battle.Blocks.FindAll(block => block != battle.Player && CanBeTouched(block));
        foreach (var block in touchable)
        {
            Read(block, touchable);
        }

        Read(battle.Player, touchable);
        Foes = [.. foes.OfType<Foe>()];
        foreach (var block in blocks)
        {
            if (block is not null)
            {
                ReadReach(block);
            }
        }

        expMin = hero.LvStatus.GetExpMin;
        // A negative rate would turn healing into harm in Collect, so it counts as 0.
        healRate = Math.Max(0, hero.HealRate);
        Events = [.. touchable.OfType<EventBaseBlock>()];
        FarWeapons = Cells.SetOf(touchable.Where(block => block is AttackBaseBlock { LinkRange: > 1 }));
        var cell = Cells.Of(battle.Player);
        // Room, Odds and Factor are not set here and begin with the values that a new Link has.
        Start = new Link
        {
            Tip = cell,
            HeroCell = cell,
            Damage = hero.Damage,
            Fuel = hero.Playerclass switch
            {
                PlayerClass.Hunter => battle.GetPower(PowerType.Steam),
                PlayerClass.Warlock => battle.GetPower(PowerType.Fire),
                _ => 0,
            },
            Charge = Foe.SignedCharge(ElecBuffScript.OnHero),
            Marks = BlockHelper.GetBuffOnPlayer<RafflesiaAimBuffScript>(1)?.Buff?.CurrentRound ?? 0,
        };
    }

    public Foe[] Foes { get; }

    public EventBaseBlock[] Events { get; }

    /// <summary>The cells of the weapon runes that reach beyond their neighbours.</summary>
    public ulong FarWeapons { get; }

    /// <summary>The hero alone.</summary>
    public Link Start { get; }

    /// <summary>The cells of a family's runes, and the mean of one of their numbers.</summary>
    public (ulong Cells, float Mean) Runes(BlockType family, Func<RuneYield, float> number)
    {
        // The family has to be one of runes: other blocks have no yield, and number would be
        // handed null.
        var (set, sum, count) = (0UL, 0d, 0);
        for (var cell = 0; cell < Cells.Count; cell++)
        {
            if (blocks[cell] is { } block && block.MainType == family)
            {
                set |= Cells.Only(cell);
                sum += number(yields[cell]!);
                count++;
            }
        }

        // As a mean of floats is taken: summed in doubles, and 1 when there are none.
        return (set, count == 0 ? 1 : (float)(sum / count));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ulong Followers(Link link)
    {
        // Room counts the blocks that may still follow: 0 ends the link, and a negative value sets
        // no limit.
        if (link.Room == 0)
        {
            return 0;
        }

        var (isNear, throws, near, thrown) = reach[link.Tip];
        return ~link.Linked & (!isNear ? followers[link.Tip] : throws && link.Length > ThrowRunUp && link.Slain == 0 ? thrown : near);
    }

    public List<BaseBlock> BlocksOf(Link link)
    {
        var walked = new List<BaseBlock>(link.Length + 1);
        // Before leads from the tip back to the hero, hence the reversal. Links are held by
        // reference, so an earlier link must not be refilled while a later one is still in use.
        for (var step = link; step is not null; step = step.Before)
        {
            walked.Add(blocks[step.Tip]!);
        }

        walked.Reverse();
        return walked;
    }

    /// <summary>Makes <paramref name="next"/> the link that goes on from <paramref name="link"/> to <paramref name="cell"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Extend(Link link, int cell, Link next)
    {
        var block = blocks[cell]!;
        next.CopyFrom(link);
        (next.Before, next.Tip, next.Length, next.Linked) = (link, cell, link.Length + 1, link.Linked | Cells.Only(cell));
        // A finishing block with a maximum of 3 sets 3, and the next blocks bring it to 2, 1 and
        // 0; another finishing block on the way does not renew the count. This comes before Strike
        // and Collect, because they may cut Room to 0.
        next.Room = link.Room < 0 && block.LinkFinishMove ? block.LinkFinishMax : link.Room - 1;
        next.Prize += next.Length >= expMin ? ExpWorth : 0;
        next.Odds *= isFrozen ? 1 - SlipPerStep * Math.Max(0, next.Length - SafeSteps) : 1;
        next.Fuel -= bolts[link.Tip] && Cells.Distance(link.Tip, cell) > 1 ? BoltSteam : 0;
        if (foes[cell] is { } foe)
        {
            // The tip of next is already the foe, so the block that strikes is taken from the link
            // before it.
            Strike(next, foe, link.Tip);
            return;
        }

        if (yields[cell] is { } yield)
        {
            Collect(next, yield);
        }

        StepOn(next, cell);
    }

    private static bool CanBeTouched(BaseBlock block) =>
        !block.LinkFitType.Contains(BlockType.Untouchable) && block.MainType != BlockType.Friend
        && block is not EventBaseBlock { Eventtype: EventType.None or EventType.Brick };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Read(BaseBlock block, List<BaseBlock> touchable)
    {
        var cell = Cells.Of(block);
        blocks[cell] = block;
        foreach (var other in touchable)
        {
            followers[cell] |= other != block && block.CheckLinkable(other) ? Cells.Only(Cells.Of(other)) : 0;
        }

        bolts[cell] = block is SteamThrowScript;
        if (block is EnemyBaseBlock enemy)
        {
            foes[cell] = new Foe(enemy);
        }
        else if (block is RuneBlock)
        {
            yields[cell] = RuneYield.Of(block, hero);
            foreach (var buff in block.LiveBuffs)
            {
                traps[cell].Charge += Foe.SignedCharge(buff as ElecBuffScript);
                // A burn costs its rounds and any other debuff a flat share: a burn of 3 rounds
                // beside one other debuff makes 3.35.
                traps[cell].Harm +=
                    buff is BurnBuffScript ? buff.CurrentRound : buff.Bufftype == BuffBase.BuffType.Debuff ? PoisonHarm : 0;
                traps[cell].Marks += buff is RafflesiaAimBuffScript ? MarksPerRune : 0;
            }
        }
    }

    /// <summary>A throw goes far once the hero has run up and slain nothing yet; a pistol and a throw otherwise reach only neighbours.</summary>
    private void ReadReach(BaseBlock block)
    {
        var cell = Cells.Of(block);
        var near = followers[cell] & Cells.Only(cell).Widened();
        var thrown = near;
        foreach (var foe in Foes)
        {
            // Foes within two cells are added even if the block's own followers lack them.
            thrown |= Cells.Distance(foe.Cell, cell) <= 2 ? Cells.Only(foe.Cell) : 0;
        }

        reach[cell] = (block is JumpAttackManager or HandGunManager, block is JumpAttackManager, near, thrown);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void StepOn(Link link, int cell)
    {
        var (harm, charge, marks) = traps[cell];
        // True only on the step that lifts the marks from below the stack to it or past it, so one
        // barrage is not counted again on later steps.
        var drawsBarrage = link.Marks is < RafflesiaAimBuffScript.ExplosionStack and var before
            && before + marks >= RafflesiaAimBuffScript.ExplosionStack;
        link.Harm += MarkHarm * marks + (drawsBarrage ? BarrageHarm : 0);
        link.Marks += marks;
        // Opposite charges cancel out and hurt by the smaller: a hero at 3 on a rune of -5 takes 3
        // and goes on with -2. The harm has to be taken before the charge is added.
        link.Harm += harm + (charge * link.Charge < 0 ? Math.Min(Math.Abs(charge), Math.Abs(link.Charge)) : 0);
        link.Charge += charge;
        link.Emptied |= Cells.Only(link.HeroCell);
        link.HeroCell = cell;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect(Link link, RuneYield yield)
    {
        link.Damage += yield.Damage;
        link.Health += yield.Health * healRate;
        link.Armor += yield.Armor;
        link.Prize += GoldWorth * yield.Gold + yield.Extra;
        link.OnHit += yield.OnHit;
        link.CanCombo |= yield.EarnsCombo;
        link.Spent += yield.Reserve;
        // A rune that the fuel cannot cover still gives what was added above, but no far damage or
        // factor, and it ends the link if it needs the fuel. With 2 fuel a cost of 2 is paid; with
        // 1 it is not.
        if (yield.Fuel < 0 && link.Fuel + yield.Fuel < 0)
        {
            link.Room = yield.NeedsFuel ? 0 : link.Room;
        }
        else if (link.Length > yield.CastsNeeded)
        {
            link.Fuel += yield.Fuel;
            link.FarDamage += yield.FarDamage;
            // Factors do not multiply: 1.5 followed by 2 gives 2, while one below 1 replaces
            // whatever stood before.
            link.Factor = yield.Factor < 1 ? yield.Factor : MathF.Max(link.Factor, yield.Factor);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Strike(Link link, Foe foe, int from)
    {
        var distance = Cells.Distance(link.HeroCell, foe.Cell);
        var far = distance > 1 ? link.FarDamage : 0;
        // Far damage counts only beyond neighbouring cells. A rune that replaces the blow strikes
        // with the hero's bare damage, whatever the link has gathered.
        var blow = yields[from] is { ReplacesBlow: true } ? hero.Damage : (link.Damage + far) * link.Factor;
        var (wound, answer, isKill) = foe.Take(blow, distance, link.Charge);
        link.Wounds += wound;
        link.Harm += answer;
        // Capped at the foe's life, so overkill earns nothing: with 10 life, a wound of 8 and 10
        // on hit, 11.5 counts as 10.
        link.Prize += MathF.Min(foe.Life, wound + LingerShare * link.OnHit) * foe.PointWorth + (isKill ? foe.KillWorth : 0);
        // The first foe struck uses up the burns and chills; later ones need new runes.
        link.OnHit = 0;
        link.HasCombo |= link.CanCombo && distance <= 1;
        if (!isKill)
        {
            link.Room = 0;
            return;
        }

        link.Slain |= Cells.Only(foe.Cell);
        // Within the striking block's switch range the hero takes the slain foe's place and the
        // link may go on. Beyond it he stays where he is, the foe's cell becomes a gap, and the
        // link ends.
        if (distance <= blocks[from]!.SwitchRange)
        {
            StepOn(link, foe.Cell);
        }
        else
        {
            (link.Emptied, link.Room) = (link.Emptied | Cells.Only(foe.Cell), 0);
        }
    }
}
