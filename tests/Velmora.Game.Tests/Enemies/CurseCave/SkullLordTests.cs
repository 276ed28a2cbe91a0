/*
 * Plays turns of the four Curse Cave lords against a hero who starts on (2, 2), and compares the
 * damage of the hits, the cells and the buffs with worked-out values. Awake puts a lord on the
 * board, and TurnOf or HitsOfTurn then plays a turn and yields the damage of its hits. State such
 * as health or the hero's cell is set between those two calls, because it decides which move the
 * lord picks. The Prince helper adds fixed numbers, so that his expected damage can be written as
 * plain constants.
 */
namespace Velmora.Game.Tests;

public sealed class SkullLordTests : Arena
{
    /// <summary>
    /// The string holds damage, health and shield as least-most, then action points and attack
    /// range. It is compared with the template, not with a placed enemy, so no roll is involved.
    /// </summary>
    [Theory]
    [InlineData(nameof(DaemonSkull), "7-8 60-83 30-38 2 1")]
    [InlineData(nameof(MageSkullManager), "6-6 50-73 20-28 2 3")]
    [InlineData(nameof(SkullPrinceManager), "10-10 100-118 40-48 2 3")]
    [InlineData(nameof(ExecutionerManager), "12-14 30-39 80-99 3 2")]
    public void EachIsListedWithItsNumbers(string kind, string numbers)
    {
        var (damage, hp, shield, points, range) = Template.Load<EnemyBaseBlock>($"{Global.EnemyCurseCavePrefabPath}/{kind}")!.Stats;

        Assert.Equal(numbers, $"{damage.Least}-{damage.Most} {hp.Least}-{hp.Most} {shield.Least}-{shield.Most} {points} {range}");
    }

    /// <summary>
    /// The ram deals twice the damage of 4, capped at the hero's health less one: 100 gives 8, 5
    /// gives 4 and 2 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 8)]
    [InlineData(5, 4)]
    [InlineData(2, 1)]
    public void TheReaperRamsADistantHeroButLeavesALastPointOfHealth(int health, int expected)
    {
        var reaper = Awake<DaemonSkull>(2, 6);
        reaper.Damage = 4;
        Hero.CombatHpWound(HeroHealth - health);

        Assert.Equal([expected], TurnOf(reaper));
        // From row 6 the reaper ends on the cell next to the hero's (2, 2).
        Assert.Equal(new Vector2(2, 3), reaper.BattlePos);
    }

    [Fact]
    public void TheReaperFreesItsRuneWhenTheHeroIsMovedDuringTheWindUp()
    {
        var reaper = Awake<DaemonSkull>(2, 6);
        // The hero leaves from inside the attack event, so the ram is already under way when its
        // target changes cell. The turn must still end with one hit.
        reaper.OnAttack += (_, _) => Board.MoveHero(5, 0);

        Assert.Single(TurnOf(reaper));
    }

    /// <summary>
    /// The reaper has two action points. From row 3 both become strikes, from row 4 one goes on the
    /// step, and against a blessed hero one goes on removing the buff.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2)]
    [InlineData(4, false, 1)]
    [InlineData(3, true, 1)]
    public void UpCloseTheReaperStrikesForEachPointLeftOrStripsABlessing(int row, bool isBlessed, int strikes)
    {
        var reaper = Awake<DaemonSkull>(2, row);
        if (isBlessed)
        {
            Template.Of<HealingBuffScript>().GiveTo(Player, rounds: 5, tag: 1);
        }

        Assert.Equal(Enumerable.Repeat(reaper.Damage, strikes), HitsOfTurn());
        Assert.DoesNotContain(Hero.Buffs, held => held.Buff is { IsRunning: true });
    }

    [Fact]
    public void TheMageHasTwoSpellsFromAfarAndBlastsANearHeroAway()
    {
        var mage = Awake<MageSkullManager>(2, 5);
        // The spell is picked at random, so thirty draws are reduced to the distinct pairs of
        // damage and buff count. Ordering them makes the comparison independent of which spell
        // came first.
        var spells = Enumerable.Range(0, 30).Select(_ => mage.CalcEnemyAttack(2).Single()).Select(hit => (hit.Damage, hit.Buffs.Count));
        Assert.Equal([(mage.Damage, 0), (2 * mage.Damage, 1)], spells.Distinct().Order());

        Board.MoveHero(2, 4);
        Assert.Equal([mage.Damage / 2], TurnOf(mage));
        // The blast halves the damage and throws the hero two cells, from row 4 to row 2.
        Assert.Equal(new Vector2(2, 2), Player.BattlePos);
    }

    /// <summary>
    /// With a base damage of 10, one point above half health gives a plain 10. At half, a prince on
    /// the next cell deals 10 + 5 and throws the hero from row 2 to row 0, while one two cells away
    /// deals 2 * 10 and also burns the rune beside the hero.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 10, 2)]
    [InlineData(1, 5, 10, 2)]
    [InlineData(0, 3, 15, 0)]
    [InlineData(0, 4, 20, 2)]
    public void ThePrinceTurnsAngryAtHalfHealthAndNeverCrossesOnThatTurn(int aboveHalf, int row, int damage, int heroRow)
    {
        var prince = Prince(2, row, aboveHalf);
        var neighbour = Board.At(1, 2);

        Assert.Equal([damage], HitsOfTurn());
        Assert.Equal(aboveHalf > 0 ? (2, 3) : (3, 2), (prince.ActionPoint, prince.AttackRange));
        Assert.Equal(heroRow, Player.BattlePosY);
        Assert.NotNull(BlockHelper.GetBuffOnPlayer<BurnBuffScript>(1));
        Assert.Equal(damage == 20, BlockHelper.HasBuff<BurnBuffScript>(neighbour));
    }

    /// <summary>
    /// The damage is a share of the 1000 maximum health: half for a hero in the prince's own row, a
    /// quarter for one a single row off.
    /// </summary>
    [Theory]
    [InlineData(2, 500)]
    [InlineData(3, 250)]
    public void TheCrossBurnsAwayItsBandAndIsShoutedOnlyOnce(int heroRow, int damage)
    {
        Hero.HpMax = 1000;
        var prince = Prince(5, 2, aboveHalf: 0);
        // This turn is spent on becoming angry, so the cross can come from the next one on.
        HitsOfTurn();

        foreach (var isFirst in (bool[])[true, false])
        {
            Hero.AddCombatHp(1000);
            // The hero goes to the far side column, with his row counted from the prince's present
            // one, since the prince may have moved.
            Board.MoveHero(prince.BattlePosX > 2 ? 0 : 5, prince.BattlePosY + heroRow - 2);
            var runes = BlockHelper.SearchNature(Battle.Blocks);
            var band = runes.FindAll(rune =>
                Math.Abs(rune.BattlePosX - prince.BattlePosX) <= 1 || Math.Abs(rune.BattlePosY - prince.BattlePosY) <= 1);
            var isShouted = false;
            // The effect is looked up at the moment of the wound, while it is still in the scene.
            // The flag is declared inside the loop, so a handler left from the first pass cannot
            // set the second pass's flag.
            Hero.OnWound += (_, _, _) => isShouted |= Scene.Find<CrossEliminateEffect>() is { IsFirst: true, PrepareTime: > 2 };

            Assert.Equal([damage], HitsOfTurn());
            Assert.Equal(band, runes.Except(Battle.Blocks));
            Assert.Equal(isFirst, isShouted);
            // A full effect lifetime passes here, so that the second lookup does not meet the
            // first cross.
            Session.Run(TimedEffect.Lifetime);
        }
    }

    [Fact]
    public void TheFireSlashThrowsNobodyOntoAnEnemy()
    {
        var prince = Prince(2, 3, aboveHalf: 0);
        // The throw would end on (2, 0), where the stone now stands, so the hero keeps his cell
        // but still takes the slash's full damage.
        Board.Place<DragonStoneManager>(2, 0);

        Assert.Equal([prince.DamageOrigin + 5], HitsOfTurn());
        Assert.Equal(new Vector2(2, 2), Player.BattlePos);
    }

    [Fact]
    public void LordsThatPushPullAndBurnAllAtOnceLeaveTheBoardSound()
    {
        Hero.HpMax = 10_000;
        Awake<DaemonSkull>(0, 7);
        Awake<MageSkullManager>(2, 3);
        Awake<ExecutionerManager>(5, 7);
        Prince(3, 2, aboveHalf: 0);
        for (var turn = 0; turn < 12; turn++)
        {
            // Healing before each turn keeps the hero alive for all twelve.
            Hero.AddCombatHp(Hero.HpMax);
            Assert.NotEmpty(HitsOfTurn());
            Board.MoveHero(turn * 5 % Global.BattleXNum, turn * 3 % Global.BattleYNum);
        }
    }

    private SkullPrinceManager Prince(int x, int y, int aboveHalf)
    {
        var prince = Awake<SkullPrinceManager>(x, y);
        Session.Run(3);

        // His attacks go by the damage that he was born with, whatever has been done to it since.
        (prince.DamageOrigin, prince.Damage, prince.HpCurrent) = (10, 99, prince.HpOrigin / 2 + aboveHalf);
        return prince;
    }
}
