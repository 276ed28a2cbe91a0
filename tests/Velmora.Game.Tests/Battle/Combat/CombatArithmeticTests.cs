/*
 * Checks the sums behind a blow without a battle: how prefixes split or raise a hit, how perks
 * raise it, and how adding BlockActiveModels picks the effects that are shown. The models are
 * built by hand, and each carries a distinct parameter, so the number left in the sum tells which
 * one won.
 */
namespace Velmora.Game.Tests;

public sealed class CombatArithmeticTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Twofold and threefold attack give 30 from 10, not 60, so they do not multiply each other.
    /// FatAttack adds 6 for this hero with 50 health. DoubleAttackPlus brings a second hit of 15
    /// from 25; with DoubleAttack after it there is still one second hit, now of 7.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { Prefix.TwoTimesAttack, Prefix.ThreeTimesAttack }, new[] { 30 })]
    [InlineData(10, new[] { Prefix.FatAttack }, new[] { 16 })]
    [InlineData(10, new[] { Prefix.TwoTimesAttack, Prefix.FatAttack, Prefix.FatAttackPlus }, new[] { 44 })]
    [InlineData(25, new[] { Prefix.DoubleAttackPlus }, new[] { 25, 15 })]
    [InlineData(25, new[] { Prefix.DoubleAttackPlus, Prefix.DoubleAttack }, new[] { 25, 7 })]
    public void PrefixesShapeTheHits(int damage, Prefix[] prefixes, int[] expected)
    {
        var hero = new PlayerInfoModel();
        hero.Init(hp: 50, shield: 0, damage: 1);

        var hits = HeroDamage.ApplyPrefixes(new BlockActiveModel { Damage = damage, Prefixs = [.. prefixes] }, hero);

        Assert.Equal(expected, hits.Select(hit => hit.Damage));
    }

    /// <summary>
    /// The elite case takes both the range bonus and the ten percent and ends on a whole 9. For the
    /// boss, 40 and a quarter more make 50, and a blow of 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(5, EnemyQuality.Elite, true, 9)]
    [InlineData(5, EnemyQuality.Normal, false, 5)]
    [InlineData(40, EnemyQuality.Boss, false, 50)]
    [InlineData(0, EnemyQuality.Boss, false, 0)]
    public void PerksAddToTheBlow(int damage, EnemyQuality quality, bool isRanged, int expected)
    {
        var perks = new LevelStatus { IncreaseDmgOnRange = 3, ImporveDmgToElite = 10, ImporveDmgToBoss = 25 };

        Assert.Equal(expected, HeroDamage.WithPerks(damage, perks, quality, isRanged));
    }

    /// <summary>
    /// Quality decides first, so a lead of 9 does not help a rare effect against an epic one. At
    /// equal quality the higher priority wins, and a full tie keeps the first.
    /// </summary>
    [Theory]
    [InlineData(BlockQuality.Epic, BlockQuality.Rare, 9, 1)]
    [InlineData(BlockQuality.Normal, BlockQuality.Rare, -9, 2)]
    [InlineData(BlockQuality.Rare, BlockQuality.Rare, 0, 1)]
    [InlineData(BlockQuality.Rare, BlockQuality.Rare, 1, 2)]
    public void ASumShowsTheFinerEffectAndThenTheMoreUrgent(BlockQuality first, BlockQuality second, float lead, int winner)
    {
        var sum = new BlockActiveModel() + Attack(first, priority: 0, param: 1) + Attack(second, lead, param: 2);

        Assert.Equal((winner, winner), (sum.EffectParam, sum.RangeEffectParam));
    }

    [Fact]
    public void ASumKeepsOneSubEffectOfAKindWithTheLastParameterFinerThanTheFirst()
    {
        // Later riders are measured against the first one's normal quality: epic sets 10, rare
        // then sets 7 although epic came before it, and the last normal one is no finer and
        // changes nothing.
        var sum = Rider(BlockQuality.Normal, 5) + Rider(BlockQuality.Epic, 10) + Rider(BlockQuality.Rare, 7);
        sum += Rider(BlockQuality.Normal, 1);

        Assert.Equal(7, Assert.Single(sum.SubEffects).Param);

        static BlockActiveModel Rider(BlockQuality quality, int param) =>
            new() { SubEffects = [new() { SubEffectPrefab = new IdleSubEffect(), SourceQuality = quality, Param = param }] };
    }

    private static BlockActiveModel Attack(BlockQuality quality, float priority, int param)
    {
        var effect = new NormalEffect1Script { Priority = priority };
        // The same values fill the plain and the range effect, so one expected winner serves for
        // both.
        var model = new BlockActiveModel { Effect = effect, EffectQuality = quality, EffectParam = param };
        (model.RangeEffect, model.RangeEffectQuality, model.RangeEffectParam) = (effect, quality, param);
        return model;
    }

    /// <summary>
    /// Does nothing when run. Each rider holds its own instance, so the sum has to recognise a kind
    /// by something other than the reference.
    /// </summary>
    private sealed class IdleSubEffect : BaseSubEffect
    {
        public override void Run(RunMode runMode) { }
    }
}
