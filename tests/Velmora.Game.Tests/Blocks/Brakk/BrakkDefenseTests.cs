/*
 * Checks armour-giving runes by placing them on the arena's board, drawing the hero's link over
 * them and reading the hero, the enemies and the board afterwards. One table covers the plain
 * numbers by rune ID and level; the other tests cover runes whose result depends on reach, on
 * armour already held or on nearby blocks. Walk plays a link so that its results can be read at
 * once, while Linkable only counts how much of a proposed link is accepted. Hero, Player and
 * Battle come from the inherited arena, so starting values must be set before the rune is
 * previewed or played.
 */
using System.Text.RegularExpressions;

namespace Velmora.Game.Tests;

public sealed class BrakkDefenseTests : RuneArena
{
    [Theory]
    [InlineData("3-3", 0, 2, "10", 2, "")]
    [InlineData("3-3", 1, 2, "20", 2, "")]
    [InlineData("3-3", 2, 3, "10", 3, "")]
    [InlineData("3-4", 0, 2, "", 2, "")]
    [InlineData("3-4", 1, 2, "", 2, "")]
    [InlineData("3-5", 0, 2, "3 25", 2, "BlockBuff 3 for 2")]
    [InlineData("3-5", 1, 1, "25", 1, "BlockBuff 99 for 1")]
    [InlineData("3-5", 2, 1, "3 75", 1, "ObstructBuff 3 for 2")]
    [InlineData("3-6", 0, 7, "", 7, "")]
    [InlineData("3-6", 1, 10, "", 10, "")]
    [InlineData("3-7", 0, 1, "2", 1, "")]
    [InlineData("3-7", 1, 1, "3", 1, "")]
    [InlineData("3-8", 0, 5, "2", 5, "ObstructBuff 99 for 2")]
    [InlineData("3-8", 1, 5, "4", 5, "ObstructBuff 99 for 4")]
    [InlineData("3-9", 0, 0, "50", 0, "")]
    [InlineData("3-9", 1, 0, "50 3", 0, "")]
    [InlineData("3-9", 2, 0, "100", 0, "")]
    [InlineData("3-10", 0, 3, "25 3", 3, "ThornsBuff 25 for 3")]
    [InlineData("3-10", 1, 3, "50 3", 3, "ThornsBuff 50 for 3")]
    [InlineData("3-10", 2, 3, "75 2", 3, "ThornsBuff 75 for 2")]
    [InlineData("3-11", 0, 0, "3 100", 200, "FullPrepareBuff 100 for 3")]
    [InlineData("3-11", 1, 0, "4 100", 200, "FullPrepareBuff 100 for 4")]
    [InlineData("3-12", 0, 1, "1 2", 1, "")]
    [InlineData("3-12", 1, 2, "2 2", 2, "")]
    [InlineData("3-13", 0, 1, "33 2", 1, "")]
    [InlineData("3-13", 1, 2, "33 3", 2, "")]
    [InlineData("3-13", 2, 2, "50 2", 2, "")]
    [InlineData("3-14", 0, 0, "30", 30, "")]
    [InlineData("3-14", 1, 0, "60", 60, "")]
    public void EachLevelShowsAndGivesItsNumbers(string id, int level, int preview, string cardNumbers, int armor, string buff)
    {
        // The preview and the card are read before the walk, because walking over the rune uses
        // it. Preview and armour are separate columns since they can differ: 3-14 at level 0
        // previews 0 but leaves 30.
        var rune = Rune(id, level, 2, 3);
        Assert.Equal((id, preview), (rune.ID, rune.ActiveTest().Shield));
        // Joins every run of digits on the card in reading order, so rewording passes but a
        // changed, added or reordered number fails.
        Assert.Equal(cardNumbers, string.Join(' ', Regex.Matches(rune.GetDesc(), @"\d+")));

        Walk((2, 3));

        Assert.Equal(armor, Hero.CurrentShield);
        // HeroBuffs reads as name, tag and rounds, as in "BlockBuff 3 for 2"; an empty string
        // means that the hero holds no buff.
        Assert.Equal(buff, HeroBuffs);
    }

    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(0, 10, 3)]
    [InlineData(1, 10, 4)]
    public void MassiveShieldGrowsWithTheLink(int level, int gathered, int armor)
    {
        // The link's gathered shield must be set before ActiveBlock is asked. At level 0, 3 and 10
        // gathered both yield 3, while level 1 turns the same 10 into 4.
        Hero.CombatInfo.Shield = gathered;

        Assert.Equal(armor, Board.Place<LargeShieldManager>(2, 3, level).ActiveBlock().Shield);
    }

    [Theory]
    [InlineData(0, 5, 2)]
    [InlineData(0, 6, 1)]
    [InlineData(1, 6, 2)]
    public void DefensiveLeapReachesByItsLevel(int level, int row, int linked)
    {
        Board.Place<FlyingGuardManager>(2, 3, level);
        Board.Place<NormalShieldManager>(2, row);

        // Linkable counts the rune itself, so 1 means that the second cell was refused. Row 5 is
        // two cells away and is accepted at level 0; row 6 is three away and needs level 1.
        Assert.Equal(linked, Linkable((2, 3), (2, row)));
    }

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 21, 10, 0)]
    [InlineData(1, 21, 10, 10)]
    [InlineData(2, 21, 21, 0)]
    public void CaptainBrakkStrikesInTheHerosPlace(int level, int armor, int damage, int ricochet)
    {
        (Hero.Damage, Hero.CurrentShield) = (50, armor);
        // Hero.Damage is 50 yet never shows in the results, which follow the armour: 21 gives 10
        // at level 0 and the full 21 at level 2, and no armour still gives 1.
        Board.Place<FlyAttackShieldManager>(2, 3, level);
        EnemyBaseBlock[] enemies = [Dummy(2, 6), Dummy(5, 4), Dummy(5, 2)];

        Walk((2, 3), (2, 6));

        Assert.Equal([damage, ricochet, 0], enemies.Select(Lost));
        // The strike spends no armour, and the hero ends on the rune's cell although the link
        // ended on the enemy's.
        Assert.Equal((armor, new Vector2(2, 3)), (Hero.CurrentShield, Player.BattlePos));
    }

    [Theory]
    [InlineData(0, 1 + 6 + 10, 3)]
    [InlineData(1, 1 + 6 + 10 + 2 + 4 + 15, 6)]
    public void TheMagnetCollectsTheGoldInItsRangeByQualityAndLevel(int level, int gold, int pulled)
    {
        Hero.Coin = 0;
        Board.Place<MagnetShieldManager>(2, 3, level);
        // Ordered by distance from the magnet: three coins one cell away, three two cells away and
        // one three cells away. The range expressions below rely on this order, so a new coin must
        // go in its own group.
        BaseBlock[] coins =
        [
            Rune("5-1", 0, 1, 4), Rune("5-2", 1, 3, 3), Rune("5-12", 0, 3, 4),
            Rune("5-1", 1, 4, 3), Rune("5-7", 0, 0, 5), Rune("5-4", 1, 4, 1),
            Rune("5-1", 0, 5, 3),
        ];
        Board.Play((2, 3));
        // Armour is 1 plus the level plus 2 for each coin pulled: 1 + 0 + 6 = 7 at level 0, and 1
        // + 1 + 12 = 14 at level 1.
        Assert.Equal((gold, 1 + level + 2 * pulled), (Hero.Coin, Hero.CurrentShield));
        Assert.Equal(coins[pulled..], coins.Where(Battle.Blocks.Contains));
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    [Fact]
    public void FireDevourerEatsAroundTheCellThatTheHeroLeaves()
    {
        Board.Place<FireEaterManager>(2, 3);
        // The burn of 3 stands right beside the rune and must stay whole. Only the burn of 7
        // shrinks, to 5, and the 2 eaten are added to the rune's own 1 armour.
        EnemyBaseBlock[] enemies = [Dummy(2, 0, burn: 7), Dummy(3, 3, burn: 3), Dummy(2, 5, burn: 9)];

        Walk((2, 3));

        Assert.Equal([5, 3, 9], enemies.Select(Burn));
        Assert.Equal(1 + 2, Hero.CurrentShield);
    }

    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(1, 3, 3)]
    public void FireWalkerBurnsFurtherWhenUpgraded(int level, int near, int far)
    {
        Board.Place<FireRamblerManager>(2, 3, level);
        // The first enemy is one cell from the rune diagonally, the second two cells away, so the
        // second burns only at level 1.
        EnemyBaseBlock[] enemies = [Dummy(3, 4), Dummy(2, 5)];

        Walk((2, 3));

        Assert.Equal([near, far], enemies.Select(Burn));
        Assert.Equal(1, Lost(enemies[0]));
    }

    [Fact]
    public void FlameEjectionLeadsToOneRuneInACorner()
    {
        Board.Place<FireJumpManager>(2, 3);
        EnemyBaseBlock[] enemies = [Dummy(4, 5), Dummy(1, 6)];

        // The neighbouring cell is refused, and so is (1, 6), a corner cell where an enemy stands.
        // From the free corner cell (4, 6) the link cannot go on to (5, 6), hence 2 rather than 3.
        Assert.Equal(1, Linkable((2, 3), (3, 3)));
        Assert.Equal(1, Linkable((2, 3), (1, 6)));
        Assert.Equal(2, Linkable((2, 3), (4, 6), (5, 6)));
        Walk((2, 3), (4, 6));

        Assert.Equal(new Vector2(4, 6), Player.BattlePos);
        Assert.Equal([5, 0], enemies.Select(Burn));
    }

    [Fact]
    public void FlameEjectionMarksOnlyTheCornerRunesThatAreFree()
    {
        Board.Place<NormalShieldManager>(1, 1);
        var ejection = Board.Place<FireJumpManager>(1, 0, upgrade: 1);
        var enemy = Dummy(0, 0);
        Board.Draw((1, 1), (1, 0));
        // The four corners of 2 by 2 cells make 16. The two linked runes at (1, 1) and (1, 0) and
        // the enemy at (0, 0) take three of them, which leaves 13 to mark.
        Assert.Equal(16 - 3, ejection.RangeShowList.Count);
        Board.Release();
        // The markers are counted only once the link has been played out, to show that none
        // outlives it.
        Session.RunUntil(() => Battle.CurrentLinked.Count == 0);
        Assert.Equal((0, 8), (Scene.FindAll<RangeMarker>().Count, Burn(enemy)));
    }
}
