using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Judges a link by how things stand once it is walked and the blocks have fallen. All worth is in hit points.</summary>
internal sealed class Outlook
{
    private const float ArmorWorth = 0.9f;
    private const float DeathCost = 120;

    /// <summary>With fewer hit points than this in prospect, the hero may well fall.</summary>
    private const float NarrowEscape = 8;

    /// <summary>Of what a link wins, the share that is no use to a hero who falls for it.</summary>
    private const float DoomedShare = 0.8f;

    private const float SteamWorth = 0.6f;
    private const float FireWorth = 1;
    private const int PlentyOfSteam = 70;
    private const int PlentyOfFire = 30;

    /// <summary>Of a rare rune that is left lying; an epic one counts twice.</summary>
    private const float ReserveWorth = 13;

    private const float Caution = 0.45f;

    /// <summary>Of a rune's yield, what it is worth while it lies on the board.</summary>
    private const float SavedShare = 0.42f;

    /// <summary>Between fights there is little to do but prepare the next.</summary>
    private const float CalmFactor = 2;

    /// <summary>Of a blow that the next turn could strike, what counts now.</summary>
    private const float NextTurnShare = 0.14f;

    /// <summary>Of the healing or armor that the next turn could gather, what counts now.</summary>
    private const float ReliefShare = 0.35f;

    /// <summary>Of a hero level, spread over the experience that it takes: the cheap first levels are worth a longer link.</summary>
    private const float LevelWorth = 25;

    private readonly PlayerInfoModel hero = GameManager.Instance.PlayerInfo;
    private readonly int burn = BlockHelper.GetBuffOnPlayer<BurnBuffScript>(1)?.Buff?.CurrentRound ?? 0;
    private readonly BoardView board;
    private readonly (ulong Cells, float Mean) weapons;
    private readonly (ulong Cells, float Mean) potions;
    private readonly (ulong Cells, float Mean) shields;
    private readonly float weaponOdds;
    private readonly float life;
    private readonly float pointWorth;

    /// <summary>Of a point of experience.</summary>
    private readonly float expWorth;

    private readonly ulong enemyCells;

    public Outlook(BoardView board)
    {
        this.board = board;
        weapons = board.Runes(BlockType.Attack, yield => yield.Damage);
        potions = board.Runes(BlockType.Potion, yield => yield.Health);
        shields = board.Runes(BlockType.Defense, yield => yield.Health + yield.Armor);
        weaponOdds = (float)hero.NormalBlocks.Average(owned => owned.BlockPrefab.MainType == BlockType.Attack ? 1 : 0);
        life = board.Foes.Where(foe => foe.Menace > 0).Sum(foe => foe.Life);
        pointWorth = board.Foes.Select(foe => foe.PointWorth).Append(0.6f).Max();
        enemyCells = board.Foes.Aggregate(0UL, (set, foe) => set | Cells.Only(foe.Cell));
        var thresholds = LevelManager.Exp;
        var level = LevelManager.CheckLevel(hero.LvStatus.Exp);
        expWorth = level + 1 < thresholds.Count ? LevelWorth / (thresholds[level + 1] - thresholds[level]) : 0;
    }

    public float Score(Link link)
    {
        var heroCell = Cells.Fall(link.HeroCell, link.Emptied);
        var (threat, foeCells, isSought) = (0f, 0UL, false);
        foreach (var foe in board.Foes)
        {
            if (!link.Slain.Has(foe.Cell))
            {
                var cell = Cells.Fall(foe.Cell, link.Emptied);
                threat += link.HasCombo ? 0 : foe.Threat(cell, heroCell, link.Charge);
                foeCells |= foe.Menace > 0 ? Cells.Only(cell) : 0;
                isSought |= foe.Approaches;
            }
        }

        var health = MathF.Min(hero.HpMax, hero.CurrentHp + link.Health);
        var armor = MathF.Max(hero.CurrentShield, MathF.Min(hero.ShieldMax, hero.CurrentShield + link.Armor));
        var left = health + ArmorWorth * armor - link.Harm - threat - burn;
        var peril = Math.Clamp(1 - left / NarrowEscape, 0, 1);

        // An enemy that outlives the blow pays no experience.
        var walked = link.Length - (enemyCells.Has(link.Tip) && !link.Slain.Has(link.Tip) ? 1 : 0);
        var prize = link.Prize + expWorth * PaidBlocks(walked, hero.LvStatus);
        return (1 - DoomedShare * peril) * prize - DeathCost * peril + Safety(left) + FuelOf(link) + Visits(link, heroCell)
            + Arsenal(link, heroCell, foeCells, isSought) + Relief(link, heroCell);
    }

    /// <summary>The blocks of a link of that length that earn experience.</summary>
    public static int PaidBlocks(int length, LevelStatus status) => Math.Max(0, length - status.GetExpMin + 1);

    /// <summary>The runes of a family that the next link could take.</summary>
    private static ulong AtHand(ulong runes, Link link, int heroCell) =>
        (runes & ~link.Linked).Fallen(link.Emptied).ReachedFrom(heroCell);

    private float FuelOf(Link link) => hero.Playerclass == PlayerClass.Hunter
        ? SteamWorth * Math.Min(link.Fuel, PlentyOfSteam)
        : FireWorth * Math.Min(link.Fuel, PlentyOfFire);

    /// <summary>The last hit points count for more than the first.</summary>
    private float Safety(float left)
    {
        var missing = MathF.Max(0, hero.HpMax - left);
        return left - Caution * missing * missing / hero.HpMax;
    }

    /// <summary>Weapon runes are saved up for a tough enemy, and clearing the others away makes room for more of them.</summary>
    private float Arsenal(Link link, int heroCell, ulong foeCells, bool isSought)
    {
        var lifeLeft = life - link.Wounds;
        var gained = weaponOdds * link.Emptied.Size() - (weapons.Cells & link.Linked).Size();
        var saved = gained * weapons.Mean * pointWorth * SavedShare * (life > 0 ? 1 : CalmFactor) - ReserveWorth * link.Spent;
        if (foeCells == 0)
        {
            return saved + NextTurnShare * pointWorth * MathF.Min(life, 30);
        }

        var atHand = AtHand(weapons.Cells, link, heroCell);
        var canShoot = ((board.FarWeapons & ~link.Linked).Fallen(link.Emptied) & atHand) != 0;
        var canStrike = ((atHand | Cells.Only(heroCell)).Widened() & foeCells) != 0;
        var blow = MathF.Min(lifeLeft, hero.Damage + 0.75f * atHand.Size() * weapons.Mean);
        var odds = canShoot ? 1 : canStrike || isSought ? 0.7f : 0.2f;
        return saved + NextTurnShare * pointWorth * odds * MathF.Min(blow, 60);
    }

    /// <summary>A hurt hero likes to stop beside potions or armor.</summary>
    private float Relief(Link link, int heroCell)
    {
        var healing = MathF.Min(hero.HpMax - hero.CurrentHp, potions.Mean * AtHand(potions.Cells, link, heroCell).Size());
        var armor = MathF.Min(hero.ShieldMax, shields.Mean * AtHand(shields.Cells, link, heroCell).Size());
        return ReliefShare * MathF.Max(healing, armor);
    }

    private float Visits(Link link, int heroCell)
    {
        var worth = 0f;
        foreach (var place in board.Events)
        {
            // An event can only be linked from next to it.
            var cell = Cells.Of(place);
            var distance = Cells.Distance(Cells.Fall(cell, link.Emptied), heroCell);
            var nearness = place.Countdown <= 1 ? 0 : distance <= 1 ? 0.55f : 0.3f - 0.05f * distance;
            worth += Lure(place) * (link.Tip == cell ? 1 : nearness);
        }

        return worth;
    }

    private float Lure(EventBaseBlock place) => place.Eventtype switch
    {
        EventType.BlockReward => 50 + 20 * (int)place.Quality,
        EventType.ADPotion => 10 + 1.5f * (hero.HpMax - hero.CurrentHp),
        EventType.Blacksmith when EventWorth.CanUpgrade(hero) => 90,
        EventType.Bonfire => EventWorth.Bonfire(hero),
        _ => 35,
    };
}
