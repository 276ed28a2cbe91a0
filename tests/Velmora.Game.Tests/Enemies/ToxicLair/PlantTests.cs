/*
 * Checks the numbers with which the Toxic Lair's kinds enter, and the behaviour of its mushroom,
 * bramble and chompers. Enemies are placed around the hero on (2, 2), Turn plays a round and
 * returns the hits, and the tests then read buffs, health and cells. WallUp blocks the runes its
 * predicate rejects, which controls how much room an enemy finds.
 */
namespace Velmora.Game.Tests;

public sealed class PlantTests : LairArena
{
    [Theory]
    [InlineData(typeof(GiantBeeManager), 3, 4, 13, 15, 0, 2)]
    [InlineData(typeof(WaspChargerManager), 4, 6, 15, 19, 0, 3)]
    [InlineData(typeof(BumbleBeeManager), 12, 17, 50, 74, 40, 3)]
    [InlineData(typeof(ChompersManager), 5, 7, 20, 29, 0, 1)]
    [InlineData(typeof(BigChomperManager), 10, 11, 80, 99, 0, 2)]
    [InlineData(typeof(PoisonMushroomManager), 0, 0, 50, 74, 0, 1)]
    [InlineData(typeof(BrambleManager), 0, 0, 5, 20, 0, 0)]
    [InlineData(typeof(RafflesiaSeedManager), 5, 7, 70, 84, 0, 1)]
    [InlineData(typeof(RafflesiaManager), 8, 9, 220, 239, 0, 1)]
    [InlineData(typeof(SmellyRafflesiaManager), 8, 8, 220, 238, 0, 1)]
    public void TheLairsKindsEnterWithTheirNumbers(
        Type kind, int leastDamage, int mostDamage, int leastHp, int mostHp, int shield, int actionPoints)
    {
        // Single demands that exactly one template in the folder fits the kind, and a subclass
        // would count as a fit too.
        var template = Template.LoadAll<EnemyBaseBlock>(Global.EnemyToxicLairPrefabPath).Single(kind.IsInstanceOfType);
        // Numbers are rolled on placement, so twenty copies are sampled. ToList makes all the
        // placements happen before the checks.
        var enemies = Enumerable.Range(0, 20).Select(_ => Board.Place(template, 5, 7)).ToList();

        Assert.All(enemies, enemy =>
        {
            Assert.InRange(enemy.Damage, leastDamage, mostDamage);
            Assert.InRange(enemy.HpCurrent, leastHp, mostHp);
            Assert.Equal((shield, actionPoints), (enemy.ShieldCurrent, enemy.ActionPoint));
        });
    }

    /// <summary>
    /// Diagonals count as one cell, so from (4, 4) the hero is two away and from (4, 5) three.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void AMushroomsFogReachesTwoCells(int row, bool isPoisoned)
    {
        Awake<PoisonMushroomManager>(4, row);

        Assert.Empty(Turn());
        Assert.All(
            [HeroHas<BeePoisonBuffScript>(), HeroHas<UnhealBuffScript>(), HeroHas<FatigueBuffScript>()],
            has => Assert.Equal(isPoisoned, has));
        // The fog covers columns 2 to 5 and five rows, 20 cells. Taking off the mushroom leaves
        // 19, and taking off the hero, when he is inside, leaves 18.
        Assert.Equal(isPoisoned ? 18 : 19, RunesWith<UnhealBuffScript>());
    }

    [Fact]
    public void ABramblePricksOnlyTheHero()
    {
        var bramble = Awake<BrambleManager>(3, 2);
        // A bramble has at most 20 health of its own, too little for the 23 points of damage that
        // follow.
        bramble.HpOrigin = 50;
        Hero.CurrentHp = HeroHealth;

        Hit(bramble, 10);
        Hit(bramble, 3);
        // This hit comes from a rune, so it adds nothing to the 3 points that the hero's own two
        // hits cost him.
        bramble.TryWound(Board.At(0, 0), 10);

        Assert.Equal(HeroHealth - 3, Hero.CurrentHp);
    }

    [Theory]
    [InlineData("2-1", 0, 0, 1)]
    [InlineData("3-1", 0, 2, 0)]
    [InlineData("4-1", 2, 0, 0)]
    [InlineData("5-1", 0, 0, 0)]
    public void AChomperEatsEveryRuneButACoin(string id, int health, int shield, int damage)
    {
        var rune = Board.Place(BlockHelper.GetBlockPrefabByID(id, PlayerClass.Brakk)!, 3, 2);
        var chomper = Awake<ChompersManager>(4, 2);
        Turn();

        Assert.Equal(new Vector2(3, 2), chomper.BattlePos);
        // Gains are measured against the original values, as eating may lift health above where it
        // started.
        Assert.Equal(
            (health, shield, damage),
            (chomper.HpCurrent - chomper.HpOrigin, chomper.ShieldCurrent, chomper.Damage - chomper.DamageOrigin));
        // The coin only changes places with the chomper and stays on the board, while an eaten
        // rune is gone.
        Assert.Equal(id == "5-1", Battle.Blocks.Contains(rune));
        Assert.Equal([chomper.Damage], Turn());
        Assert.True(HeroHas<UnhealBuffScript>());
    }

    [Fact]
    public void ABigChomperSplitsOnceIntoTwoHalvesWhenItHasRoom()
    {
        var parent = Awake<BigChomperManager>(3, 2);
        (parent.HpOrigin, parent.HpCurrent) = (100, 10);
        // No rune is left free, so despite its low health the chomper stays whole.
        WallUp(_ => false);
        Turn();
        Assert.Single(Board.Enemies);

        Board.Place<GoldCoinManager>(3, 3);
        Assert.Single(Turn());
        // The halves share the original 100 health, not the 10 that were left.
        Assert.Equal([50, 50], Board.Enemies.Select(enemy => enemy.HpCurrent));

        // There is room again and both halves are weak, so only the rule of splitting once keeps
        // the count at two.
        Board.Place<GoldCoinManager>(4, 3);
        Board.Enemies.ForEach(enemy => enemy.HpCurrent = 5);
        Assert.Equal([parent.Damage, parent.Damage], Turn());
        Assert.Equal(2, Board.Enemies.Count);
    }
}
