/*
 * Checks gun and bullet runes: damage, steam cost, reach, and what a shot does to the blocks
 * around its target. Most tests set Steam, place a rune and a dummy enemy, and walk from the rune
 * onto the enemy, so that the rune's attack strikes the link's last cell. Others launch an effect
 * directly and advance the session by hand, to look at a moment in the middle of the shot. Lost,
 * Scald and Burn read the outcome from the enemy, and the board is searched for faults where
 * blocks are thrown about or killed.
 */
namespace Velmora.Game.Tests;

public sealed class HunterAttackTests : HunterArena
{
    // The hero steps onto the rune, and the enemy stands so many cells beyond it.
    [Theory]
    [InlineData("2-1", 0, 1, 30, 2, 30)]
    [InlineData("2-1", 0, 1, 60, 4, 60)]
    [InlineData("2-1", 1, 1, 31, 5, 31)]
    [InlineData("2-1", 1, 1, 61, 8, 61)]
    [InlineData("2-1", 2, 1, 61, 7, 61)]
    [InlineData("2-2", 0, 1, 50, 2, 50)]
    [InlineData("2-2", 0, 2, 50, 2, 48)]
    [InlineData("2-2", 1, 3, 31, 3, 29)]
    [InlineData("2-2", 2, 2, 50, 3, 49)]
    [InlineData("2-3", 0, 1, 50, 2, 51)]
    [InlineData("2-3", 1, 1, 50, 3, 52)]
    [InlineData("2-4", 0, 2, 50, 10, 40)]
    [InlineData("2-4", 1, 4, 50, 15, 45)]
    [InlineData("2-4", 0, 2, 9, 0, 9)]
    [InlineData("2-5", 0, 2, 50, 8, 35)]
    [InlineData("2-5", 1, 1, 10, 10, 0)]
    [InlineData("2-7", 0, 1, 50, 3, 50)]
    [InlineData("2-7", 1, 1, 50, 6, 50)]
    [InlineData("2-8", 0, 1, 50, 1, 50)]
    [InlineData("2-8", 1, 1, 50, 2, 50)]
    [InlineData("2-9", 0, 4, 50, 15, 35)]
    [InlineData("2-9", 1, 1, 50, 20, 40)]
    [InlineData("2-10", 0, 1, 40, 18, 0)]
    [InlineData("2-10", 1, 1, 40, 33, 0)]
    [InlineData("2-10", 0, 1, 0, 10, 0)]
    [InlineData("2-11", 0, 4, 18, 6, 0)]
    [InlineData("2-11", 1, 1, 14, 8, 2)]
    [InlineData("2-11", 0, 2, 2, 1, 0)]
    [InlineData("2-12", 0, 1, 50, 1, 50)]
    [InlineData("2-12", 1, 1, 50, 2, 50)]
    [InlineData("2-14", 0, 1, 50, 2, 50)]
    [InlineData("2-14", 1, 1, 50, 3, 50)]
    [InlineData("2-14", 0, 2, 50, 0, 50)]
    public void EachRuneDealsItsDamageForItsSteam(string id, int level, int distance, int steam, int damage, int steamLeft)
    {
        // Steam is set before the link is drawn because it decides cost, damage and even reach.
        // Too little can stop the shot: 2-4 with 9 steam deals 0 and keeps all 9.
        Steam = steam;
        Rune(id, level, 2, 3);
        var enemy = Dummy(2, 3 + distance);

        Walk((2, 3), (2, 3 + distance));

        Assert.Equal((damage, steamLeft), (Lost(enemy), Steam));
    }

    [Theory]
    [InlineData("2-2", 1, 30, 2)]
    [InlineData("2-2", 0, 50, 3)]
    [InlineData("2-4", 0, 50, 1)]
    [InlineData("2-4", 0, 50, 5)]
    [InlineData("2-5", 0, 50, 3)]
    [InlineData("2-10", 0, 50, 2)]
    [InlineData("2-14", 0, 50, 3)]
    [InlineData("2-6", 0, 50, 1)]
    public void AnEnemyOutOfReachCannotBeLinked(string id, int level, int steam, int distance)
    {
        Steam = steam;
        Rune(id, level, 3, 2);
        Dummy(3, 2 + distance);

        // Only the rune itself is linked. Reach can hang on steam: 2-2 at level 1 cannot reach two
        // cells with 30 steam, while the table above has it reach three with 31.
        Assert.Equal(1, Linkable((3, 2), (3, 2 + distance)));
    }

    [Theory]
    [InlineData("2-7", 0, 16)]
    [InlineData("2-7", 1, 22)]
    [InlineData("2-8", 0, 13)]
    [InlineData("2-8", 1, 15)]
    public void BoosterAndAimStrengthenARiflesScaldingShot(string id, int level, int damage)
    {
        Rune(id, level, 2, 3);
        // The rifle is second in the link, so the first rune's bonus is there when it fires. Alone
        // at this distance it deals 10; behind 2-7 at level 0 the shot deals 16.
        Rune("2-4", 0, 2, 4);
        var enemy = Dummy(3, 6);

        Walk((2, 3), (2, 4), (3, 6));

        Assert.Equal((damage, 3), (Lost(enemy), Scald(enemy)));
    }

    [Theory]
    [InlineData("2-9", 0, 15 + 3 + 9, 14 - 7)]
    [InlineData("2-9", 1, 20 + 7 + 13, 14 - 5)]
    [InlineData("2-11", 1, 14 * 5, 0)]
    public void HotUpgradedGunsMakeTheMostOfAScaldedEnemy(string id, int level, int damage, int steamLeft)
    {
        // One less than the 15 steam that 2-9 costs at level 0 without buffs. With both buffs at
        // 50 the cost drops to 7, and at level 1 from 10 to 5.
        Steam = 14;
        Template.Of<HotGunBuffScript>().GiveTo(Player, 4, 50);
        Template.Of<GunUpgradeBuffScript>().GiveTo(Player, 4, 50);
        Rune(id, level, 2, 3);
        var enemy = Dummy(5, 7);
        // This buff is the one that Scald reads, so the enemy is already scalded when the shot
        // lands.
        Template.Of<CrippleBuffScript>().GiveTo(enemy, 3, 1);

        Walk((2, 3), (5, 7));

        // The leading 15 and 20 are the plain damage of 2-9 from the first table; the rest is what
        // the buffs and the scald add.
        Assert.Equal((damage, steamLeft), (Lost(enemy), Steam));
    }

    [Fact]
    public void BulletRunesLoadAtTheirLevelUntilThePistolIsFull()
    {
        // Two bullets are loaded beforehand, which leaves room for three. The fourth bullet rune
        // therefore adds nothing, and the first two units are skipped in the check.
        Load<AidBullet>();
        Load<AidBullet>();
        Rune("2-6", 1, 3, 2);
        Rune("2-13", 0, 4, 2);
        Rune("2-15", 1, 5, 2);
        Rune("2-13", 1, 5, 3);

        Walk((3, 2), (4, 2), (5, 2), (5, 3));

        // The sequence must match in kind, level and order: units are kept in the order their
        // runes were walked.
        Assert.Equal(
            [(typeof(SharpBullet), 1), (typeof(ScaldBullet), 0), (typeof(TunderBullet), 1)],
            Battle.GetCurrentPowerUnit().Skip(2).Select(unit => (unit.GetType(), unit.PowerLevel)));
    }

    [Theory]
    [InlineData(2, 0, 1 + 3)]
    [InlineData(3, 0, 3 + 3)]
    [InlineData(3, 1, 6 + 3)]
    public void PreparationCountsTheBulletsBeforeThePistolSpendsOne(int bullets, int level, int damage)
    {
        for (var i = 0; i < bullets; i++)
        {
            Load<AidBullet>();
        }

        Rune("2-12", level, 2, 3);
        // At level 1 this rune deals 3 by itself and reaches the enemy three cells on; at level 0
        // it does not reach that far.
        Rune("2-14", 1, 2, 4);
        var enemy = Dummy(2, 7);

        Walk((2, 3), (2, 4), (2, 7));

        // With three bullets the bonus is 3 at level 0, against 1 with two. Counting after the
        // shot had spent one would give the lower bonus.
        Assert.Equal((damage, bullets - 1), (Lost(enemy), Battle.GetPower(PowerType.Bullet)));
    }

    [Theory]
    [InlineData(3, 3, 5, 3)]
    [InlineData(3, 4, 5, 6)]
    [InlineData(2, 5, 2, 7)]
    public void TheShotgunBlowsEvenADodgingTargetToTheEdge(int x, int y, int toX, int toY)
    {
        Rune("2-5", 0, 2, 3);
        var enemy = Dummy(x, y);
        // A certain dodge: the enemy loses no health but is still thrown.
        enemy.DodgeRate = 1;

        Walk((2, 3), (x, y));

        // The flight continues the line from (2, 3) through the enemy until the board ends: from
        // (3, 4) it steps diagonally over (4, 5) to (5, 6).
        Assert.Equal((0, toX, toY), (Lost(enemy), enemy.BattlePosX, enemy.BattlePosY));
    }

    // A long gun drawn across the hero's middle would hide her face.
    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void AGunIsHeldUnderTheHerosFaceWhicheverWayItAims(int side)
    {
        Board.MoveHero(2, 3);
        var shot = Template.Of<RifleFireEffectScript>().Launch(Player, Dummy(2 + side, 3));
        // Stops partway through the shot, while the gun is still nearly opaque.
        Session.Run(0.15f);

        // Exactly one gun with exactly one sprite is expected; Single throws otherwise.
        var gun = shot.FindAll<HeldGun>().Single().FindAll<Sprite>().Single();
        Assert.True(gun.Opacity > 0.9f);
        Assert.InRange(gun.Position.Y - Player.Position.Y, -0.6f, -0.4f);
    }

    [Fact]
    public void TheShotgunSplashesTheTargetsNeighbours()
    {
        Rune("2-5", 1, 2, 3);
        var (target, neighbour) = (Dummy(3, 3), Dummy(3, 4));

        Walk((2, 3), (3, 3));

        // The neighbour takes half of the target's 10 and is thrown along the diagonal from (2,
        // 3), ending on (5, 6).
        Assert.Equal((10, 5, new Vector2(5, 6)), (Lost(target), Lost(neighbour), neighbour.BattlePos));
    }

    [Fact]
    public void TheSteamBurstScaldsScattersAndHeals()
    {
        (Steam, Hero.CurrentHp) = (20, 10);
        Rune("2-10", 1, 3, 2);
        EnemyBaseBlock[] enemies = [Dummy(4, 3), Dummy(4, 4), Dummy(3, 4), Dummy(3, 3)];

        Walk((3, 2), (4, 3));

        // The target stays, and the others fly away from its cell rather than from the hero's: (3,
        // 4) lies diagonally from (4, 3), so it passes (2, 5) and (1, 6) to reach (0, 7).
        Assert.Equal([new(4, 3), new(4, 7), new(0, 7), new(0, 3)], enemies.Select(enemy => enemy.BattlePos));
        Assert.Equal([3, 3, 3, 3], enemies.Select(Scald));
        Assert.Equal(50, Hero.CurrentHp);
        // Ends the turn after the scatter, so the check also covers what the moved blocks do next.
        Board.FinishTurn();
        Session.Run(1);
        AssertBoardIsSound();
    }

    [Fact]
    public void ARuneStaysLockedUntilItHasGrownBackWhereTheBlownEnemyStood()
    {
        // The rune stands at the edge where the enemy will land, so the two trade cells. Both are
        // fetched now, before either moves.
        var (enemy, rune) = (Dummy(3, 2), Board.At(5, 2));
        var shot = Template.Of<ShotgunFireEffectScript>().Launch(Player, enemy);

        // Waits until the rune is drawn at its new cell, which happens before the shot is over.
        // The lock must still carry the enemy's key at that moment.
        Session.RunUntil(() => rune.LocalPosition == BaseBlock.PlaceOfCell(new Vector2(3, 2)));
        Assert.Equal((new Vector2(3, 2), enemy.BlockKey), (rune.BattlePos, rune.LockFrom));

        // Another full effect time is more than the rest of the shot needs, so the lock must have
        // been released.
        Session.Run(shot.EffectTime);
        Assert.Equal("", rune.LockFrom);
    }

    // The weakest fall to the bullet that opens the attack, the others to the attack or to its last stray bullet.
    [Theory]
    [InlineData("2-5", 1)]
    [InlineData("2-5", 12)]
    [InlineData("2-10", 1)]
    [InlineData("2-10", 12)]
    [InlineData("2-11", 1)]
    [InlineData("2-11", 4 + 6 * 2)]
    public void TheBoardIsSoundHoweverEarlyOrLateTheTargetFalls(string id, int health)
    {
        (Steam, Hero.Damage) = (18, 4);
        // The loaded bullets add hits of their own around the main attack, so a target can fall at
        // different points of it.
        Load<DumBullet>();
        Load<TunderBullet>();
        Rune(id, 0, 2, 3);
        var target = Dummy(3, 3);
        (target.HpCurrent, Dummy(3, 4).HpCurrent) = (health, 1);

        Board.Play((2, 3), (3, 3));
        Session.Run(1);

        // The neighbour at (3, 4) has 1 health and may die in the same attack, so the fault search
        // can cover two deaths close together.
        Assert.DoesNotContain(target, Battle.Blocks);
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    [Fact]
    public void TheMissileLengthensAScaldAndTheExplosionTurnsItToFire()
    {
        var (near, far) = (Dummy(2, 5), Dummy(2, 6));
        Template.Of<CrippleBuffScript>().GiveTo(near, 1, 1);
        Template.Of<CrippleBuffScript>().GiveTo(far, 1, 1);

        // The missile is run to its end before the explosion starts, because the explosion works
        // on the scald the missile has just lengthened.
        Session.Run(Template.Of<SteamSmallMissileEffectScript>().Launch(Player, near, shot => shot.RoundIncrease = 1).TotalTime);
        Session.Run(Template.Of<SteamExplosionEffectScript>().Launch(Player, Player, blast => blast.SetRate(3)).TotalTime);

        // The near enemy's scald grows from 1 to 2 rounds, and rate 3 turns it into 2 * 3 = 6 burn
        // with no scald left. The far one, a cell further on, keeps its 1 round.
        Assert.Equal((0, 6, 1, 0), (Scald(near), Burn(near), Scald(far), Burn(far)));
    }
}
