/*
 * Drives each bullet's effect through the battle that should set it off. A test loads bullets with
 * Load at a given level, then brings on the trigger: a wound to the hero, a passed turn, an
 * enemy's hit being judged, or a walk that ends in an attack. It then compares health, coins,
 * steam or debuff rounds with exact numbers, so the rows also record how each level scales.
 */
namespace Velmora.Game.Tests;

public sealed class BulletTests : HunterArena
{
    /// <summary>
    /// With HpMax 75 the limit is 30. Ending at exactly 30 heals nothing, while 29 gains 15 at
    /// level 0 (44) and 18 at level 1 (47).
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30)]
    [InlineData(0, 29, 44)]
    [InlineData(1, 29, 47)]
    public void TheAidKitHealsBelowTwoFifths(int level, int woundedTo, int health)
    {
        Hero.HpMax = 75;
        // The extra 5 is what the wound takes away again, so the hero lands exactly on woundedTo.
        Hero.CurrentHp = woundedTo + 5;
        Load<AidBullet>(level);

        Hero.IndirectWound(Battle, 5);

        Assert.Equal(health, Hero.CurrentHp);
    }

    /// <summary>
    /// The turn's leak of 3 comes first: 33 drops to 30 and the bullet stays quiet, 32 drops to 29
    /// and gains 15 or, at level 1, 20.
    /// </summary>
    [Theory]
    [InlineData(0, 33, 30)]
    [InlineData(0, 32, 44)]
    [InlineData(1, 32, 49)]
    public void TheSteamBulletWaitsForTheLeak(int level, int before, int after)
    {
        Steam = before;
        Load<SteamBullet>(level);

        Board.PassTurns();

        Assert.Equal(after, Steam);
    }

    [Fact]
    public void OneSmokeBombATurnSpoilsTheHitThatSetItOff()
    {
        var enemy = Dummy(5, 7);
        Load<SmokeBullet>(tag: 100);
        Load<SmokeBullet>(tag: 100);

        Assert.False(Hero.GetWoundStatus(enemy, out _));
        // A second hit in the same turn must leave the other bomb loaded; it goes only after the
        // turn has passed.
        Hero.GetWoundStatus(enemy, out _);
        Assert.Equal(1, Battle.GetPower(PowerType.Bullet));

        Board.PassTurns();
        Hero.GetWoundStatus(enemy, out _);
        Assert.Equal(0, Battle.GetPower(PowerType.Bullet));
    }

    /// <summary>
    /// At levels 0 and 1 a coin buys one damage, so 4 coins cap the hit at 4. Level 2 gets two
    /// damage per coin: 9 damage costs 4 coins, and 3 coins buy 6. An empty purse still deals 1.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 9, 491)]
    [InlineData(1, 500, 14, 486)]
    [InlineData(0, 4, 4, 0)]
    [InlineData(2, 500, 9, 496)]
    [InlineData(2, 3, 6, 0)]
    [InlineData(0, 0, 1, 0)]
    public void TheGoldBulletBuysWhatTheTownPurseAllows(int level, int coins, int damage, int left)
    {
        var enemy = Dummy(3, 2);
        (enemy.HpCurrent, Session.Game.UserInfo.Coin) = (95, coins);
        Load<GoldenBullet>(level);

        Walk((3, 2));

        Assert.Equal((95 - damage, left), (enemy.HpCurrent, Session.Game.UserInfo.Coin));
    }

    [Fact]
    public void TheGoldBulletsPurseGoesAsItsShotLeaves()
    {
        var shot = Scene.Add(new GoldenBulletEffectScript());
        shot.Init(Player, Dummy(3, 2), Battle.Blocks);
        // Purses already in the scene are noted before the shot runs, so Except leaves just the
        // one it creates.
        var others = Scene.FindAll<Purse>();
        shot.Run(true, WoundResultType.Normal);
        var purse = Scene.FindAll<Purse>().Except(others).Single();
        var start = Clock.Now;

        // The two waits bracket PrepareTime: full height 0.05 before it, gone by 0.04 after it.
        Session.RunUntil(() => Clock.Now - start >= shot.PrepareTime - 0.05f);
        Assert.Equal(1, purse.Scale.Y);
        Session.RunUntil(() => Clock.Now - start >= shot.PrepareTime + 0.04f);
        Assert.False(purse.Exists());
    }

    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 2, 3)]
    public void TheExpandingBulletScaldsOrElseStuns(bool isScalded, int scald, int stun)
    {
        var enemy = Dummy(3, 2);
        Hero.Damage = 6;
        // A target already scalded keeps its 2 rounds and is stunned for 3; otherwise it gets 3
        // rounds of scald and no stun. Both cases lose 12, twice the hero's damage.
        if (isScalded)
        {
            Template.Of<CrippleBuffScript>().GiveTo(enemy, 2, 1);
        }

        Load<DumBullet>();
        Walk((3, 2));

        Assert.Equal((12, scald, stun), (Lost(enemy), Scald(enemy), Stun(enemy)));
    }

    [Theory]
    [InlineData(0, 6 + 10)]
    [InlineData(1, 6 + 12)]
    public void TheHollowPointWeakensTheTargetOfARangedAttack(int level, int lost)
    {
        var enemy = Dummy(5, 2);
        Hero.Damage = 6;
        Load<SharpBullet>(level);
        // The hero stops on this rune with the enemy still two columns away, which makes the
        // attack a ranged one.
        Rune("2-2", 0, 3, 2);

        Walk((3, 2), (5, 2));

        Assert.Equal(lost, Lost(enemy));
    }

    [Theory]
    [InlineData(0, new[] { 3, 3, 0, 0 }, new[] { 2, 2, 2, 0 })]
    [InlineData(1, new[] { 4, 4, 4, 0 }, new[] { 2, 2, 2, 2 })]
    public void AirburstAndShockSpreadFromTheTarget(int level, int[] scalds, int[] stuns)
    {
        // The enemies stand 0, 1, 2 and 4 cells from the target, counting diagonals as one. Scald
        // reaches 1 cell at level 0 and 2 at level 1; the stun reaches 2 and then at least 4.
        EnemyBaseBlock[] enemies = [Dummy(3, 2), Dummy(4, 3), Dummy(5, 4), Dummy(3, 6)];
        Load<TunderBullet>(level);
        Load<ScaldBullet>(level);

        Walk((3, 2));

        Assert.Equal(scalds, enemies.Select(Scald));
        Assert.Equal(stuns, enemies.Select(Stun));
    }
}
