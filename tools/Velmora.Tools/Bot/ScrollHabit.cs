using Velmora.Game;

namespace Velmora.Tools;

/// <summary>How the bot deals with scrolls: it carries those that are made, and casts each when it helps most.</summary>
internal sealed class ScrollHabit(Dice dice)
{
    /// <summary>For a scroll that only moves the hero or the runes, at each look.</summary>
    private const int CastChance = 2;

    /// <summary>Turns of the mouse wheel between two looks at the shelf.</summary>
    private const float Notches = 4;

    /// <summary>Shares of the hit points lost at which a healing scroll is read.</summary>
    private const float Hurt = 0.35f;
    private const float BadlyHurt = 0.55f;

    private readonly List<ScrollBase> kinds = ScrollHelper.AllKinds();

    /// <summary>
    /// What a kind is worth in the satchel, from a full heal down to a cleansing; 0 for those that only move the hero or the
    /// runes, or bring gold that a run has little use for.
    /// </summary>
    public static int Worth(ScrollBase scroll) => scroll switch
    {
        FullHealScroll => 9,
        BigHealScroll => 8,
        StunScroll => 7,
        FullArmorScroll => 6,
        FireScroll => 5,
        HealScroll => 4,
        ShieldScroll => 3,
        CleanScroll => 2,
        AllCleanScroll => 1,
        _ => 0,
    };

    private bool hasPacked;

    /// <summary>False when it has nothing to do just now.</summary>
    public bool Act(PointerInput input) => Scene.Name switch
    {
        SceneHelper.SCENE_SelectPlayer => Pack(input),
        SceneHelper.SCENE_BattleScene => Cast(input),
        _ => false,
    };

    private static List<Button> Reachable(string name) => Session.ReachableButtons().FindAll(button => button.Name == name);

    private bool Pack(PointerInput input)
    {
        if (hasPacked)
        {
            return false;
        }

        if (Scene.Find<ScrollContainerManager>() is not { } shelf)
        {
            return Click(input, Reachable("Scrolls"));
        }

        // The satchel takes the best of the made scrolls, wherever they stand on the shelf.
        var wanted = shelf.FindAll<Button>().Where(button => button.Name is "Carry" or "Drop")
            .OrderByDescending(button => button.FindAbove<ScrollCard>() is { } card ? Worth(card.Scroll) : -1)
            .Take(ScrollHelper.GetScrollSlot()).Where(button => button.Name == "Carry").ToList();
        hasPacked = wanted.Count == 0;
        if (!hasPacked && !Click(input, wanted.FindAll(Session.IsReachable)))
        {
            input.Scroll(Vector2.Zero, wanted[0].Position.Y < 0 ? -Notches : Notches);
        }

        return true;
    }

    private bool Cast(PointerInput input)
    {
        var carried = GameManager.Instance.PlayerInfo.ScrollList;
        if (carried.Count == 0 || Scene.Find<BattleManager>() is not { } battle)
        {
            return false;
        }

        var wanted = carried.Where(copy => copy.UserNum > 0).Select(copy => copy.ScrollID).Distinct()
            .Where(id => kinds.Find(kind => kind.ScrollID == id) is { } kind && IsTimely(kind, battle)).ToList();

        // The button that opens the bar also closes one with nothing left to cast.
        if (Scene.Find<BattleScroll>() is null)
        {
            return wanted.Count > 0 && Click(input, Reachable("Scrolls"));
        }

        var casts = Reachable("Cast").FindAll(button => button.FindAbove<BattleScroll>() is { } card && wanted.Contains(card.Scroll.ScrollID));
        return Click(input, casts) || Click(input, Reachable("Scrolls"));
    }

    /// <summary>
    /// A healing scroll waits for a hurt hero, a cleansing one for his debuffs (the whole slate only when most of what he
    /// carries is bad), armor and fire for an elite or a boss, and the stun for a boss, or for an elite that has hurt the hero.
    /// Now and then it tries one that only moves the hero or the runes, so that each kind gets cast.
    /// </summary>
    private bool IsTimely(ScrollBase scroll, BattleManager battle)
    {
        var hero = GameManager.Instance.PlayerInfo;
        var foes = battle.Blocks.OfType<EnemyBaseBlock>().Where(enemy => !enemy.CanNotDie && enemy.Damage > 0).ToList();
        var isHardFight = foes.Exists(enemy => enemy.Enemyquality != EnemyQuality.Normal);
        var hurt = 1 - (float)hero.CurrentHp / hero.HpMax;
        var running = hero.Buffs.Where(held => held.Buff is { IsRunning: true }).ToList();
        var debuffs = running.Count(held => held.Buff!.Bufftype == BuffBase.BuffType.Debuff);
        return scroll switch
        {
            FullHealScroll or BigHealScroll => foes.Count > 0 && hurt > BadlyHurt,
            HealScroll => foes.Count > 0 && hurt > Hurt,
            ShieldScroll or FullArmorScroll => isHardFight && hero.CurrentShield * 3 < hero.ShieldMax,
            StunScroll => foes.Exists(enemy => enemy.Enemyquality == EnemyQuality.Boss) || isHardFight && hurt > Hurt,
            FireScroll => isHardFight,
            GoldCoinScroll or GoldBarScroll => true,
            CleanScroll => debuffs > 0,
            AllCleanScroll => debuffs > 0 && 2 * debuffs > running.Count,
            _ => dice.Chance(CastChance),
        };
    }

    private bool Click(PointerInput input, List<Button> choices)
    {
        if (choices.Count > 0)
        {
            input.Click(Session.PlaceOf(dice.Pick(choices)!));
        }

        return choices.Count > 0;
    }
}
