namespace Velmora.Game.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly BattleSession play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void EachBuffOfARuneReachesItsOwnTargetAndADoubleAttackStrikesTwice()
    {
        var skull = PlaceToughSkull();
        play.Place<TestRune>(1, 0);

        play.Link((1, 0), (2, 0));
        play.FinishWalk();

        var first = play.Hero.Damage + TestRune.Damage;
        Assert.Equal(skull.HpMax - first - (int)(first * 0.3f), skull.HpCurrent);
        Assert.IsType<BurnBuffScript>(Assert.Single(skull.BuffList));
        Assert.IsType<HealingBuffScript>(Assert.Single(play.Hero.Buffs).Buff);
        Assert.Equal(",1-4", UserData.GetExplorationModel().Achievement);
    }

    [Fact]
    public void ADodgedAttackLeavesNeitherWoundNorBuff()
    {
        var skull = PlaceToughSkull();
        skull.DodgeRate = 100;
        play.Place<TestRune>(1, 0);

        play.Link((1, 0), (2, 0));
        play.FinishWalk();

        Assert.Equal(skull.HpMax, skull.HpCurrent);
        Assert.Empty(skull.BuffList);
    }

    [Theory]
    [InlineData(BlockActiveResultType.Error, 0)]
    [InlineData(BlockActiveResultType.FinishMove, 1)]
    [InlineData(BlockActiveResultType.Success, 2)]
    public void ARuneCanStopTheWalkBeforeOrAfterItself(BlockActiveResultType answer, int heroX)
    {
        play.Place<TestRune>(1, 0).Answer = answer;
        play.Place<NormalAxeManager>(2, 0);

        play.Play((1, 0), (2, 0));

        Assert.Equal(heroX, play.Player.BattlePosX);
        Assert.All(play.Battle.Blocks, block => Assert.True(block.Coll.Enabled));
    }

    [Fact]
    public void ASavedBuffStillCountsHitsAfterAContinueAndDoesNotChangeTheHeroTwice()
    {
        Template.Of<BlockBuffScript>().GiveTo(play.Player, rounds: 9, tag: 1);
        var boosted = play.Hero.BlockRate;
        play.Session.Game.UserInfo.HasRunningGame = play.Hero.HasSaved = true;
        UserData.SavePlayerInfo(play.Hero);
        UserData.SaveGameStatus(new GameStatusModel());

        play.Continue();
        Assert.Equal(boosted, play.Hero.BlockRate);
        Assert.Equal(9, Assert.Single(play.Hero.Buffs).Buff?.CurrentRound);

        play.Place<SkullManager>(1, 0);
        play.PassTurns(4);
        Assert.Empty(play.Hero.Buffs);
        Assert.True(play.Hero.BlockRate < boosted);
    }

    [Fact]
    public void ABuffCleansedJustBeforeASaveStaysGone()
    {
        Template.Of<BurnBuffScript>().GiveTo(play.Player, rounds: 9, tag: 1);
        play.Hero.ClearDebuff();
        play.Battle.SaveGameStatusInBonefire(play.Player, play.Player);

        play.Continue();

        Assert.Empty(play.Hero.Buffs);
    }

    [Fact]
    public void ModifiersRunFromTheHumblestRuneUpInEveryHit()
    {
        var skull = PlaceToughSkull();
        var (doubling, bonus) = (new Doubling(), new Bonus());
        doubling.Init(new TestRune { Quality = BlockQuality.Epic }, play.Battle);
        bonus.Init(new TestRune(), play.Battle);
        play.Hero.CombatInfo = new BlockActiveModel { Damage = 20, Prefixs = [Prefix.DoubleAttack], PreAttackEffects = [doubling, bonus] };

        RunToEnd(play.Battle.PlayerAttack(skull));

        Assert.Equal(skull.HpMax - (20 + 5) * 2 - (6 + 5) * 2, skull.HpCurrent);
    }

    [Fact]
    public void AFireNovaLightsTheRunesWithinTwoStepsOfTheHero()
    {
        RunToEnd(play.Battle.EnemyAttack(play.Place<NovaCaster>(1, 1), 1));

        var lit = play.Battle.Blocks.FindAll(block => BlockHelper.HasBuff<BurnBuffScript>(block, leastRounds: 10));
        Assert.Equal([(0, 1), (0, 2), (1, 0), (2, 0)], lit.Select(block => (block.BattlePosX, block.BattlePosY)).Order());
    }

    private void RunToEnd(Routine attack)
    {
        play.Battle.Start(attack);
        play.Session.Run(5);
    }

    private SkullManager PlaceToughSkull()
    {
        var skull = play.Place<SkullManager>(2, 0);
        (skull.HpMax, skull.HpCurrent, skull.ShieldCurrent) = (500, 500, 0);
        return skull;
    }

    private sealed class Doubling : BasePlayerPreAttackEffect
    {
        public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy) => model.Damage *= 2;
    }

    private sealed class Bonus : BasePlayerPreAttackEffect
    {
        public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy) => model.Damage += 5;
    }

    private sealed class NovaCaster : EnemyBaseBlock
    {
        public NovaCaster()
            : base(EnemyText.E_Skull, Picture.Blank) => Stats = new(Damage: (1, 1), Hp: (9, 9), Shield: 0, ActionPoint: 1, AttackRange: 1);

        public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
        {
            var attack = Strike<FireBallEffectScript>();
            attack.Prefixs.Add(Prefix.FireNova);
            return [attack];
        }
    }

    private sealed class TestRune() : AttackBaseBlock("2-0", BlockQuality.Normal, Picture.Blank)
    {
        public const int Damage = 80;

        public BlockActiveResultType Answer { get; set; }

        public override string GetName() => "";

        public override int GetBasicDescValue() => Damage;

        public override BlockActiveResultType CheckActiveResult() => Answer;

        public override BlockActiveModel ActiveTest() => new()
        {
            Damage = Damage,
            Prefixs = [Prefix.DoubleAttack],
            Buffs =
            [
                new() { BuffTarget = BuffModel.Target.Self, Buff = Template.Of<HealingBuffScript>(), Round = 3, Tag = 1 },
                new() { BuffTarget = BuffModel.Target.Target, Buff = Template.Of<BurnBuffScript>(), Round = 3, Tag = 1 },
            ],
        };
    }
}
