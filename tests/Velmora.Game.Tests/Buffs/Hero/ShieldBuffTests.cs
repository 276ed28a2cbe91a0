/*
 * Checks the hero's protective and strengthening buffs by the health that blows cost and by the
 * hero's own numbers. Give hands a buff to the hero, Hit strikes once and returns the loss, and
 * ContinueIf sends the battle through a save and a reload. Tests with an isContinued case run the
 * same steps with and without that reload, so a buff must behave alike after being restored.
 */
namespace Velmora.Game.Tests;

public sealed class ShieldBuffTests : RuneArena
{
    /// <summary>
    /// The pools join to 2 + 3 = 5. The first blow of 3 leaves 2, the next blow of 4 uses them up
    /// and lets 2 through, and the last lands in full.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SteamPoolsAddUpAndLetTheRestThrough(bool isContinued)
    {
        Give<SteamReactionShieldBuffScript>(rounds: 2);
        Give<SteamReactionShieldBuffScript>(rounds: 3);
        ContinueIf(isContinued);
        var enemy = Dummy(3, 3);

        Assert.Equal([0, 2, 4], [Hit(enemy, 3), Hit(enemy, 4), Hit(enemy, 4)]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CountersAnswerOnlyTheEnemiesThatTheyAreFor(bool isContinued)
    {
        Give<ScaldShieldBuffScript>(rounds: 3, tag: 30);
        Give<FireDissolveBuffScript>(rounds: 3, tag: 40);
        ContinueIf(isContinued);
        var (plain, scalded, burning) = (Dummy(3, 3), Dummy(3, 4), Dummy(3, 5, burn: 2));
        Template.Of<CrippleBuffScript>().GiveTo(scalded, rounds: 2, tag: 1);

        // The plain enemy's blow lands whole. The scalded one loses 30 percent of its 10, which it
        // takes itself, hence 7 here and 3 lost below.
        Assert.Equal([10, 7], [Hit(plain, 10), Hit(scalded, 10)]);
        // No burn may exist yet, so that the single round found at the end must come from the
        // burning enemy's blow.
        Assert.Null(BlockHelper.GetBuffOnPlayer<BurnBuffScript>(1));
        Assert.Equal(6, Hit(burning, 10));
        Assert.Equal([0, 3, 0], new[] { plain, scalded, burning }.Select(Lost));
        Assert.Equal(1, BlockHelper.GetBuffOnPlayer<BurnBuffScript>(1)?.Buff?.CurrentRound);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeatShieldAbsorbsAndSpendsItsPoolOnTheEnemiesAround(bool isContinued)
    {
        Give<HotAbsordBuffScript>(rounds: 10, tag: 4);
        ContinueIf(isContinued);
        Board.MoveHero(3, 3);
        var (near, far) = (Dummy(3, 5), Dummy(3, 6));

        TickHero();
        // The near dummy stands two cells from the hero and the far one three, so the tick reaches
        // just the near one. The far one's blow of 2 is then swallowed by the pool.
        Assert.Equal((4, 0), (Lost(near), Hit(far, 2)));
        TickHero();

        // Tuple parts are evaluated left to right, so both losses are read before the last blow.
        // That blow lands whole because the second tick has emptied the pool.
        Assert.Equal((4 + 2, 0, 5), (Lost(near), Lost(far), Hit(far, 5)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaisedNumbersAreGivenBackOnceAndInFull(bool isContinued)
    {
        (Hero.ShieldMax, Hero.DodgeRate) = (25, 0.25f);
        Give<ThornsBuffScript>(rounds: 2, tag: 25);
        Give<ThornsBuffScript>(rounds: 1, tag: 50);
        Give<DodgeSmokeBuffScript>(rounds: 2, tag: 50);
        Give<DecompressionBuffScript>(rounds: 2, tag: 3005);
        Give<FullPrepareBuffScript>(rounds: 2, tag: 10);
        Give<FullPrepareBuffScript>(rounds: 1, tag: 35);
        ContinueIf(isContinued);

        TickHero();
        // Reflection is the stronger 0.5 rather than 0.25 + 0.5, while dodge adds up: 0.25 + 0.5 =
        // 0.75.
        Assert.Equal((0.5f, 0.75f, 3, 35), Numbers());
        TickHero();
        // Clearing again after the two ticks would take the numbers below their start if a buff
        // gave back its raise twice.
        Hero.Buffs.ForEach(held => held.Buff?.BuffClear(focus: true));

        Assert.Equal((0, 0.25f, 0, 25), Numbers());
        // Armor already gained stays at 35 although the maximum has fallen back to 25.
        Assert.Equal(35, Hero.CurrentShield);

        (float, float, int, int) Numbers() => (Hero.ReflectDamageRate, Hero.DodgeRate, Hero.Damage, Hero.ShieldMax);
    }

    [Fact]
    public void AnEnemyThatDiesOfItsOwnBlowEndsItsTurn()
    {
        // With a tag of 100 the whole blow turns back on the scalded enemy, so its 1 health is
        // gone and the hero loses nothing.
        Give<ScaldShieldBuffScript>(rounds: 3, tag: 100);
        var enemy = Awake<SkullManager>(2, 3);
        (enemy.HpCurrent, enemy.ShieldCurrent) = (1, 0);
        Template.Of<CrippleBuffScript>().GiveTo(enemy, rounds: 3, tag: 1);
        HitsOfTurn();
        Assert.Equal((true, HeroHealth), (enemy.Dead, Hero.CurrentHp));
    }

    /// <summary>
    /// Four rounds at 30 meet two rounds at 20. A result of 20 for 2 means the newer buff replaced
    /// the older, 6 that the rounds were added, 4 that the longer stayed, and 30 for 2 the greater
    /// strength with the newer rounds.
    /// </summary>
    [Fact]
    public void ASecondBuffMergesByTheRuleOfItsKind()
    {
        Assert.Equal("HotGunBuff 20 for 2", Merged<HotGunBuffScript>());
        Assert.Equal("GunUpgradeBuff 20 for 2", Merged<GunUpgradeBuffScript>());
        Assert.Equal("FireballPowerUpBuff 30 for 5", Merged<FireballPowerUpBuffScript>());
        Assert.Equal("HotAbsordBuff 30 for 5", Merged<HotAbsordBuffScript>());
        Assert.Equal("ScaldShieldBuff 30 for 6", Merged<ScaldShieldBuffScript>());
        Assert.Equal("FireDissolveBuff 30 for 6", Merged<FireDissolveBuffScript>());
        Assert.Equal("ThornsBuff 30 for 4", Merged<ThornsBuffScript>());
        Assert.Equal("DodgeSmokeBuff 30 for 2", Merged<DodgeSmokeBuffScript>());
        Assert.Equal("DecompressionBuff 30 for 2", Merged<DecompressionBuffScript>());

        string Merged<T>() where T : BuffBase, new()
        {
            Hero.ResetPlayer();
            Give<T>(rounds: 5, tag: 30);
            // Taking one round off tells the remaining 4 from the 5 first given, so the merge
            // rules yield different numbers.
            Hero.Buffs[0].Buff!.AddRound(-1);
            Give<T>(rounds: 2, tag: 20);
            return HeroBuffs;
        }
    }

    [Fact]
    public void DecompressionGivesArmorAtOnceAndEveryTurn()
    {
        Give<DecompressionBuffScript>(rounds: 2, tag: 3005);
        // Three turns outlast the two rounds. The 15 armor is three gifts of 5, where a gift at
        // once and one in each passed turn would make 20.
        Board.PassTurns(3);

        Assert.Equal(15, Hero.CurrentShield);
    }

    /// <summary>
    /// With 3 points the scald takes one and returns it when it ends. With 0 or 1 it takes none, so
    /// it must return none either.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void AScaldNeverTakesTheLastActionPointNorGivesOne(int points, int whileScalded)
    {
        var enemy = Dummy(3, 3);
        enemy.ActionPoint = points;

        Template.Of<CrippleBuffScript>().GiveTo(enemy, rounds: 1, tag: 1);
        Assert.Equal(whileScalded, enemy.ActionPoint);

        enemy.ActiveBuff();
        Assert.Equal(points, enemy.ActionPoint);
    }

    private void Give<T>(int rounds, int tag = 0) where T : BuffBase, new() => Template.Of<T>().GiveTo(Player, rounds, tag);

    /// <summary>The hit points that a hit costs the hero.</summary>
    private int Hit(EnemyBaseBlock enemy, int damage)
    {
        var before = Hero.CurrentHp;
        Hero.DirectWound(enemy, Player, true, WoundResultType.Normal, damage);
        return before - Hero.CurrentHp;
    }

    /// <summary>
    /// Tests place their dummies after this call, so that the enemies they hold belong to the
    /// continued battle.
    /// </summary>
    private void ContinueIf(bool isContinued)
    {
        if (isContinued)
        {
            Battle.SaveGameStatusInBonefire(Player, Player);
            Board.Continue();
        }
    }
}
