/*
 * Runs the hero's attack effects, and a few used by or on enemies, in a real battle with one skull
 * two cells from the hero. Strikes are added to the scene, given their fighters by Init and
 * started by Run, then judged by the wound effects or sounds they produce. Effects that change
 * numbers or the board go through templates and are judged by health, coins, cells or buffs. The
 * test framework builds a new instance for each case, so no battle is shared.
 */
using static Velmora.Game.BaseSubEffect;

namespace Velmora.Game.Tests;

public sealed class HeroEffectTests : IDisposable
{
    private readonly BattleSession battle = new();
    private readonly EnemyBaseBlock enemy;

    public HeroEffectTests()
    {
        battle.MoveHero(2, 2);
        enemy = battle.Place<SkullManager>(2, 4);
        // A second of play lets the board come to rest before an effect starts.
        battle.Session.Run(1);
    }

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(typeof(NormalEffect1Script), false)]
    [InlineData(typeof(DoubleHitEffectScript), false)]
    [InlineData(typeof(BlueBladeEffectScript), false)]
    [InlineData(typeof(BurnBladeEffectScript), false)]
    [InlineData(typeof(SmallSlashEffectScript), false)]
    [InlineData(typeof(FireSlashScript), false)]
    [InlineData(typeof(HammerEffectScript), false)]
    [InlineData(typeof(FatAttackEffectScript), true)]
    [InlineData(typeof(DeadlyThrowEffectScript), true)]
    public void AStrikeShowsItsHitByTheTimeTheDamageLands(Type kind, bool showsWhenDodged)
    {
        // The hit runs first and the dodge second in the same scene, so each run has to leave
        // nothing behind.
        Assert.Equal((true, showsWhenDodged), (ShowsHit(true), ShowsHit(false)));

        bool ShowsHit(bool isHit)
        {
            var effect = Scene.Add((BaseEffect)Activator.CreateInstance(kind)!);
            effect.Init(battle.Player, enemy, battle.Battle.Blocks);
            effect.Run(isHit, isHit ? WoundResultType.Normal : WoundResultType.Dodge);
            // Effect times are divided by the clock's scale to get session time: at a scale of 2,
            // one second of effect needs half a second. The extra 0.03 steps just past the
            // landing.
            battle.Session.Run((effect.PrepareTime + effect.EffectTime) / Clock.Scale + 0.03f);
            var isShown = Scene.Find<BaseWoundEffect>() is not null;
            effect.DestorySelf();
            // Without this wait, a wound effect left from the hit would be counted as one shown by
            // the dodge.
            battle.Session.RunUntil(() => !effect.Exists() && Scene.Find<BaseWoundEffect>() is null, limit: 6);
            return isShown;
        }
    }

    /// <summary>
    /// The two numbers are the clips heard for a hit and for a dodge. A pair such as 1 and 0 is a
    /// strike that stays silent when it misses.
    /// </summary>
    [Theory]
    [InlineData(typeof(NormalEffect1Script), 1, 1)]
    [InlineData(typeof(DieHardEffectScript), 1, 1)]
    [InlineData(typeof(BlueBladeEffectScript), 1, 1)]
    [InlineData(typeof(BurnBladeEffectScript), 1, 1)]
    [InlineData(typeof(FireSlashScript), 1, 1)]
    [InlineData(typeof(HammerEffectScript), 1, 0)]
    [InlineData(typeof(DeadlyThrowEffectScript), 2, 2)]
    [InlineData(typeof(HunterThrowEffectScript), 1, 0)]
    [InlineData(typeof(SteamExploEffect), 2, 2)]
    public void AnAttackSoundsOnlyItsOwnClipsForAHitOrASwing(Type kind, int onHit, int onDodge)
    {
        var heard = new HeardSounds();
        Runtime.Provide<ISoundOutput>(heard);

        Assert.Equal((onHit, onDodge), (SoundsOf(true), SoundsOf(false)));

        int SoundsOf(bool isHit)
        {
            var effect = Scene.Add((BaseEffect)Activator.CreateInstance(kind)!);
            effect.Init(battle.Player, enemy, battle.Battle.Blocks);
            effect.Run(isHit, isHit ? WoundResultType.Normal : WoundResultType.Dodge);
            battle.Session.Run(3);
            // Sounds are counted by owner: just those whose emitter hangs directly below this
            // effect, so noises of the enemy or the board do not disturb the count.
            var count = heard.Emitters.Count(emitter => emitter is Node { Parent: var owner } && owner == effect);
            heard.Emitters.Clear();
            effect.Destroy();
            return count;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASmashSoundsOnceAsItStrikesAndLandsWithoutASecond(bool isHit)
    {
        var heard = new HeardSounds();
        Runtime.Provide<ISoundOutput>(heard);
        var effect = Scene.Add(new KnockBackEffectScript());
        effect.Init(battle.Player, enemy, battle.Battle.Blocks);

        effect.Run(isHit, isHit ? WoundResultType.Normal : WoundResultType.Dodge);
        battle.Session.Run(effect.PrepareTime / Clock.Scale - 0.03f);
        var beforeTheBlow = heard.Emitters.Count(emitter => emitter is Node { Parent: var owner } && owner == effect);
        battle.Session.Run(3);

        // The list is not cleared in between, so the second number is the total: one sound from
        // start to finish, and none before the wind-up ends.
        Assert.Equal((0, 1), (beforeTheBlow, heard.Emitters.Count(emitter => emitter is Node { Parent: var owner } && owner == effect)));
    }

    [Fact]
    public void AStunStarEndsWithItsEnemy()
    {
        var star = Template.Of<StunShowScript>().ShowOn(null, enemy);
        battle.Session.Step();
        Assert.True(star.Exists());

        // The wound kills the enemy, and the star must be gone within a single step.
        enemy.IndirectWound(999);
        battle.Session.Step();
        Assert.False(star.Exists());
    }

    /// <summary>
    /// Out of 57 maximum health the gains are 8, 15, 0 and 0, so the maximum never caps them. The
    /// last row shows that the same parameter gives nothing outside combat mode.
    /// </summary>
    [Theory]
    [InlineData(15101, RunMode.InCombat, 18)]
    [InlineData(15201, RunMode.InCombat, 25)]
    [InlineData(506, RunMode.InCombat, 10)]
    [InlineData(15101, RunMode.Active, 10)]
    public void ALeechHealsAtOnce(int param, RunMode mode, int hp)
    {
        battle.Hero.HpMax = 57;
        battle.Hero.CurrentHp = 10;

        Template.Of<LeechBloodEffectScript>().Launch(battle.Player, enemy, mode, param);

        // No session step comes between launch and check, which is what makes the heal immediate.
        Assert.Equal(hp, battle.Hero.CurrentHp);
    }

    /// <summary>
    /// The raise depends on chance, hence a range around 100 for a hundred kills. A blow that does
    /// not kill, or an enemy without action points, must give exactly nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 60, 140)]
    [InlineData(true, 0, 0, 0)]
    [InlineData(false, 1, 0, 0)]
    public void AboutHalfTheLeechKillsOfActiveEnemiesRaiseTheMaximum(bool isKill, int actionPoint, int least, int most)
    {
        var leech = Template.Of<LeechBloodEffectScript>().Launch(battle.Player, enemy, RunMode.InCombat, 30102);
        // Read after the launch, so that just the calls to AfterAttack count.
        var before = battle.Hero.HpMax;
        enemy.ActionPoint = actionPoint;

        for (var i = 0; i < 100; i++)
        {
            leech.AfterAttack(enemy, new DirectWoundResult { IsDead = isKill });
        }

        Assert.InRange(battle.Hero.HpMax - before, least, most);
    }

    /// <summary>
    /// The theft is 5 coins, but a purse of 3 ends at 0 and not below.
    /// </summary>
    [Theory]
    [InlineData(20, 15)]
    [InlineData(3, 0)]
    public void AThiefTakesNoMoreThanThereIs(int gold, int left)
    {
        battle.Hero.Coin = gold;

        Template.Of<StealCoinEffectScript>().Launch(enemy, battle.Player, RunMode.InCombat, 506);

        Assert.Equal(left, battle.Hero.Coin);
    }

    [Fact]
    public void TheShotgunThrowsOnlyTheTargetsNeighboursToTheEdge()
    {
        var (neighbour, rune) = (battle.Place<SkullManager>(3, 4), battle.At(5, 7));
        (neighbour.HpMax, neighbour.HpCurrent, neighbour.ShieldCurrent) = (50, 50, 0);
        var targetHp = enemy.HpCurrent;
        var blast = Template.Of<ShotgunFireSubEffectScript>().Spawn();
        blast.Init(battle.Player, enemy, battle.Battle.Blocks, new BlockActiveModel { Damage = 15 });
        // The parameter is set between Init and Run. At 50 the neighbour takes half of the 15
        // damage, 7 in whole points, and drops from 50 to 43.
        blast.Param = 50;

        blast.Run(RunMode.InCombat);
        battle.Session.Run(1);

        Assert.Equal((43, targetHp), (neighbour.HpCurrent, enemy.HpCurrent));
        // The target keeps its cell, while the neighbour and the rune at (5, 7) have changed
        // places.
        Assert.Equal([enemy, neighbour, rune], [battle.At(2, 4), battle.At(5, 7), battle.At(3, 4)]);
        // Moved blocks must also stand where their cell is drawn and hold no lock, or the board
        // would look different from its state.
        Assert.All([neighbour, rune], block =>
            Assert.Equal((BaseBlock.PlaceOfCell(block.BattlePos), ""), (block.LocalPosition, block.LockFrom)));
    }

    [Fact]
    public void DissipationStripsTheOldestGoodBuffsOnly()
    {
        // Elements are evaluated in order, so the burn is the oldest. It survives because it is
        // harmful, and the strength of 1 removes just the healing, the older of the two good
        // buffs.
        BuffBase[] buffs = [Give<BurnBuffScript>(), Give<HealingBuffScript>(), Give<BlockBuffScript>()];

        Template.Of<DissipateScript>().Launch(enemy, battle.Player, RunMode.InCombat, 1);

        Assert.Equal([true, false, true], buffs.Select(buff => buff.IsRunning));

        T Give<T>() where T : BuffBase, new()
        {
            var buff = Template.Of<T>().Spawn();
            buff.Init(1, battle.Battle.Blocks, battle.Player, 3);
            battle.Hero.AddBuff(buff, battle.Battle);
            return buff;
        }
    }

    /// <summary>
    /// Records who made each sound instead of which clip, because the tests count by the owner of
    /// the emitter.
    /// </summary>
    private sealed class HeardSounds : ISoundOutput
    {
        public List<ISoundEmitter> Emitters { get; } = [];

        public void Play(ISoundEmitter emitter, SoundClip clip) => Emitters.Add(emitter);

        public void PlayOneShot(ISoundEmitter emitter, SoundClip clip, float volume) => Emitters.Add(emitter);

        public void Stop(ISoundEmitter emitter, bool ringOut) { }
    }
}
