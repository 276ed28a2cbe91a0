/*
 * Samples running enemy attacks at chosen moments and checks positions, opacity, particles and
 * sounds there. Most tests launch an effect, note Clock.Now at once and step the session with
 * RunTo to times built from the effect's own PrepareTime, EffectTime and AfterTime, so they follow
 * when those lengths are tuned. Effects that need settings between Init and Run are spawned and
 * started by hand. Sounds are caught by Listen, which has to be called before the launch to hear
 * all of it.
 */
namespace Velmora.Game.Tests;

/// <summary>When the parts of enemy attacks move, show and sound, counted from the moment that the attack runs.</summary>
public sealed class EnemyEffectTimingTests : Arena
{
    [Fact]
    public void TheElectricFistFadesOnlyAfterItHasLanded()
    {
        var fist = Template.Of<ElecFistEffectManager>().Launch(Awake<SkullManager>(4, 2), Player);
        var (start, landing) = (Clock.Now, fist.PrepareTime + fist.EffectTime);
        var sprite = fist.Find<Sprite>()!;
        var sparks = sprite.Find<Particles>()!;

        // Looking 0.06 seconds to either side of the landing pins the end of the sparks to it,
        // while the fist itself is still fully visible.
        RunTo(start, landing - 0.06f);
        Assert.True(sparks.IsPlaying);
        RunTo(start, landing + 0.06f);
        Assert.False(sparks.IsPlaying);
        Assert.Equal(1, sprite.Alpha, 0.01f);
        RunTo(start, landing + 0.15f + fist.AfterTime);
        Assert.Equal(0, sprite.Alpha, 0.01f);
    }

    [Fact]
    public void ThePrincesFireballGathersSpeedAsTheDragonsDoes()
    {
        var prince = Awake<SkullManager>(5, 2);
        var fireball = Template.Of<FireBallEffectScript>().Launch(prince, Player);
        var (start, ball, way) = (Clock.Now, fireball.Find<Projectile>()!, Player.Position - prince.Position);

        RunTo(start, fireball.PrepareTime + fireball.EffectTime / 2);
        // The dot product divided by the squared length is the share of the way covered. Steady
        // flight would give 0.5 at half time; a share that grows with the cube of time gives
        // 0.125, inside the range.
        Assert.InRange(Vector2.Dot(ball.Position - prince.Position, way) / way.LengthSquared(), 0.08f, 0.19f);
    }

    [Fact]
    public void TheRebuiltShieldSettlesOverTheWindUpsLengthUntilItBursts()
    {
        var executioner = Awake<ExecutionerManager>(4, 2);
        var rebuild = Template.Of<RecoverShieldEffectScript>().Launch(executioner, Player, effect => effect.SetShield(30));
        var (start, shield) = (Clock.Now, rebuild.Find<Sprite>()!);
        var (prepare, effect) = (rebuild.PrepareTime, rebuild.EffectTime);

        RunTo(start, prepare + effect - 0.02f);
        // The scale is 0.7 when the wind-up ends and shrinks by 0.2 for each PrepareTime that
        // passes, so the slope depends on the wind-up and not on the effect time.
        Assert.Equal(0.7f - 0.2f * (effect - 0.02f) / prepare, shield.Scale.X, 0.02f);
        // The armor is already restored before the burst, which then swells the shield to 1.5
        // while it fades out.
        Assert.Equal(30, executioner.ShieldCurrent);
        RunTo(start, rebuild.TotalTime + 0.02f);
        Assert.Equal((1.5f, 0), (shield.Scale.X, shield.Opacity));
    }

    [Fact]
    public void AShellsMarkerShowsAtHalfStrength()
    {
        var executioner = Awake<ExecutionerManager>(4, 2);
        // The effect is started by hand because SetAim, which returns the markers, belongs between
        // Init and Run.
        var signal = Template.Of<SummonConnanEffectScript>().Spawn();
        signal.Init(executioner, Player, Battle.Blocks);
        var marker = signal.SetAim([Player], 2).Single();
        signal.Run(true, WoundResultType.Normal);
        Session.Run(signal.PrepareTime + 1.3f);

        Assert.Equal(0.5f, marker.Find<Sprite>()!.Opacity, 0.01f);
    }

    [Fact]
    public void ABudBurstsAMomentAfterItsRafflesiaHasTakenItsCell()
    {
        var heard = Listen();
        var bud = Awake<RafflesiaSeedManager>(4, 4);
        var opening = Template.Of<RafflesiaSeedOpenEffectScript>().Launch(bud, Player);
        var start = Clock.Now;

        // At 1.25 seconds the bud has left the block list and another enemy holds its cell, yet
        // the explosion is still to come.
        RunTo(start, 4 * 0.3f + 0.05f);
        Assert.DoesNotContain(bud, Battle.Blocks);
        Assert.IsAssignableFrom<EnemyBaseBlock>(Board.At(4, 4));
        Assert.DoesNotContain(Sfx.ExplosionBig, heard.Clips);
        RunTo(start, opening.PrepareTime + 0.3f + 0.05f);
        Assert.Contains(Sfx.ExplosionBig, heard.Clips);
    }

    [Fact]
    public void APlantsCannonIsHeardBeforeItsShotLeaves()
    {
        var heard = Listen();
        var bud = Awake<RafflesiaSeedManager>(4, 4);
        var shot = Template.Of<PlantCannonEffectScript>().Launch(bud, Player);
        var start = Clock.Now;

        RunTo(start, shot.PrepareTime / 2 + 0.12f);
        Assert.Contains(Sfx.Spit, heard.Clips);
        Assert.Empty(Scene.FindAll<Projectile>());

        // The pip gathers speed on its way.
        RunTo(start, shot.PrepareTime + 0.01f);
        // The pip does not exist until the wind-up is over, so its starting point is read 0.01
        // seconds into the flight.
        var pip = Scene.FindAll<Projectile>().Single();
        var (from, way) = (pip.Position, Player.Position - pip.Position);
        RunTo(start, shot.PrepareTime + shot.EffectTime / 4);
        Assert.InRange(Vector2.Dot(pip.Position - from, way) / way.LengthSquared(), 0.15f, 0.35f);
    }

    [Fact]
    public void AThrownSpearTrailsOnlyOnceWellOnItsWayAndNotAfterItHasLanded()
    {
        var spear = Template.Of<SpearThrowEffectScript>().Launch(Awake<FortressGuardManager>(5, 2), Player);
        var (start, trail) = (Clock.Now, spear.Find<Trail>()!);
        var (prepare, effect) = (spear.PrepareTime, spear.EffectTime);

        // The three looks, at a tenth and six tenths of the flight and just after landing, show
        // the trail off, on and off again.
        RunTo(start, prepare + 0.1f * effect);
        Assert.False(trail.IsEmitting);
        RunTo(start, prepare + 0.6f * effect);
        Assert.True(trail.IsEmitting);
        RunTo(start, prepare + effect + 0.03f);
        Assert.False(trail.IsEmitting);
    }

    [Fact]
    public void ABrambleSeedSlowsAsItComesDown()
    {
        var flower = Awake<SmellyRafflesiaManager>(5, 7);
        var rune = Board.At(0, 0);
        var sowing = Template.Of<SummonBrambleEffectScript>().Launch(flower, Player, sow => sow.SetTargetNum(1, [rune]));

        // The clock starts when the seed appears, not at the launch, since the seed leaves at a
        // moment that the test does not assume.
        Session.RunUntil(() => Scene.FindAll<Projectile>().Any());
        var (seed, start) = (Scene.FindAll<Projectile>().Single(), Clock.Now);
        var (from, way) = (seed.Position, rune.Position - seed.Position);
        RunTo(start, sowing.PrepareTime / 4);
        // More than half the way is done after a quarter of the wind-up's length, which leaves the
        // slow part for the descent.
        Assert.InRange(Vector2.Dot(seed.Position - from, way) / way.LengthSquared(), 0.5f, 0.8f);
    }

    [Theory]
    [InlineData(false, 0.7f, 0.7f)]
    [InlineData(true, 0.6f, 0.3f)]
    public void AShieldFlashShowsItsGlowAndItsShieldEachAtItsOwnStrength(bool isFrozen, float glow, float shield)
    {
        Node flash = isFrozen ? new FrozenShieldEffectScript() : new fireShieldEffectScript();
        Scene.Add(flash);
        // The order matters: the glow is found first and the shield second.
        var (back, front) = (flash.FindAll<Sprite>()[0], flash.FindAll<Sprite>()[1]);
        Session.Run(0.2f);
        Assert.Equal((glow, shield), (Seen(back), Seen(front)));
        Session.Run(0.7f);
        Assert.Equal((0, 0), (Seen(back), Seen(front)));

        // What the player sees is the product of the part's alpha, its own opacity and that of the
        // whole flash. Rounding to two places makes exact comparison possible.
        float Seen(Sprite part) => MathF.Round(part.Alpha * part.Opacity * flash.Opacity, 2);
    }

    [Fact]
    public void TheThrownBladeLeansBackAndSpinsOnFromThereForThreeTurns()
    {
        var throwing = Template.Of<DoubleThrowEffectManager>().Launch(Awake<ExecutionerManager>(4, 5), Player);
        var (start, blade) = (Clock.Now, throwing.Find<Sprite>()!);
        var prepare = throwing.PrepareTime;

        RunTo(start, prepare);
        Assert.Equal(-20, blade.LocalRotation, 1f);
        // From -20 the blade turns 180 degrees in 0.1 seconds, giving -200. That is one turn in
        // 0.2 seconds, so at 0.5 seconds two more turns have passed and the angle reads the same;
        // three turns take 0.6.
        RunTo(start, prepare + 0.1f);
        Assert.Equal(-200, blade.LocalRotation, 20f);
        RunTo(start, prepare + 0.5f);
        Assert.Equal(-200, blade.LocalRotation, 20f);
    }

    [Fact]
    public void TheFrostRayNarrowsAwayAtFullStrength()
    {
        Board.Place<DragonStoneManager>(4, 4);
        var ray = Template.Of<DragonFrostExploEffectScript>().Launch(Awake<FrostDragonManager>(1, 6), Player, effect => effect.aoeTimes = 1);
        var start = Clock.Now;

        RunTo(start, ray.PrepareTime + 0.95f * ray.EffectTime);
        var line = ray.FindAll<Line>().First();
        // Close to the end the ray is still at full strength, so narrowing alone makes it vanish.
        // A missing end width counts as 0 and fails the lower bound below.
        Assert.Equal(1, line.Alpha * line.Opacity);
        Assert.InRange(line.EndWidth ?? 0, 0.05f, 1.2f);
    }

    /// <summary>
    /// The spread is 20 for each step of range and the rate 50 plus 25 for each step: range 4 gives
    /// 80 and 150.
    /// </summary>
    [Theory]
    [InlineData(2, 40, 100)]
    [InlineData(4, 80, 150)]
    [InlineData(6, 120, 200)]
    public void AWiderBreathFlamesWiderAndThicker(int range, float spread, float rate)
    {
        var breath = Template.Of<FireDragonBreathEffectScript>()
            .Launch(Awake<FireDragonManager>(3, 7), Player, effect => effect.SetRange(range, 0));
        Session.Run(breath.PrepareTime + 0.1f);

        var flames = breath.FindAll<Particles>().Single(emitter => emitter.IsPlaying);
        Assert.All(flames.Styles, style => Assert.Equal((spread, rate), (style.Spread, style.Rate)));
    }

    [Fact]
    public void EachSpearThrustStrikesStraightOutFromTheSoldier()
    {
        var soldier = Awake<FortressGuardManager>(3, 2);
        var thrusts = Template.Of<SpearMeleeEffectScript>().Launch(soldier, Player, effect => effect.SetAttackTimes(3, 1));
        // EffectTime is read after SetAttackTimes has been applied by the launch, and a third of
        // it is one stab.
        var (start, spear, stab) = (Clock.Now, thrusts.Find<Sprite>()!, thrusts.EffectTime / 3);
        for (var thrust = 0; thrust < 3; thrust++)
        {
            // Thrusts follow each other at one and a half stabs, so the looks fall 0.5, 2 and 3.5
            // stabs after the wind-up, each at the same point of its thrust.
            RunTo(start, thrusts.PrepareTime + stab * (1.5f * thrust + 0.5f));
            Assert.InRange(spear.LocalPosition.X, -0.3f, 0.3f);
            Assert.InRange(spear.LocalPosition.Y, -0.75f, -0.25f);
            Assert.InRange(spear.LocalRotation, -19, -10);
        }
    }

    [Fact]
    public void AnElectricGrenadeFliesStraightAtItsTarget()
    {
        var guard = Awake<ElecGuardianManager>(5, 2);
        var grenade = Template.Of<ElecGrenadeEffectScript>().Launch(guard, Player);
        var start = Clock.Now;

        // The shell is already in the air during the wind-up. Guard and hero share a row, so a
        // straight flight keeps the guard's height, while an arc would show as a rise.
        RunTo(start, grenade.PrepareTime / 2);
        var shell = Scene.FindAll<Projectile>().Single();
        Assert.Equal(guard.Position.Y, shell.Position.Y, 0.05f);
    }

    /// <summary>
    /// Negative is the fallback: 2 and -1, which are neither pole, get the negative colours too.
    /// </summary>
    [Theory]
    [InlineData(Polarity.Positive, true)]
    [InlineData(Polarity.Negative, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void AnElectricBeamTakesThePositiveColoursOnlyForAPositivePole(int elecType, bool isPositive)
    {
        var beam = Template.Of<ElecBeamEffectScript>().Spawn();
        beam.Init(Awake<ElecGuardianManager>(5, 2), Player, Battle.Blocks);
        beam.SetElecType(elecType);
        beam.Run(true, WoundResultType.Normal);
        Session.Run(0.05f);

        var deep = (isPositive ? Polarity.PositiveColor : Polarity.NegativeColor).Deep;
        // The deep colour may sit at either end of a line, so both ends are looked at.
        Assert.Contains(beam.FindAll<Line>(), line => line.Color == deep || line.EndColor == deep);
    }

    [Fact]
    public void TheFrostOfAFrozenFistComesAtOnceAndThawsSlowly()
    {
        var fist = Template.Of<FrozenFistEffectScript>().Launch(Awake<SkullManager>(3, 2), Player);
        var start = Clock.Now;
        // This fist lands at four fifths of its effect time, and all later moments count from
        // there.
        var landing = 0.8f * fist.EffectTime;

        RunTo(start, landing + 0.05f);
        // The frost hangs on the hero and was added last, which is how it is told from his other
        // sprites.
        var frost = Player.FindAll<Sprite>().Last();
        Assert.Equal(0.6f, frost.Alpha, 0.01f);
        RunTo(start, landing + 0.1f + fist.AfterTime + 0.12f);
        // Part of the frost must remain at this point: an alpha between 0.1 and 0.5, down from
        // 0.6.
        Assert.InRange(frost.Alpha, 0.1f, 0.5f);
    }

    [Fact]
    public void AnEatersGainIsHeardOnceItsSignHasSwollen()
    {
        var heard = Listen();
        var eater = Awake<SkullManager>(5, 7);
        var eat = Template.Of<ChompersEatEffectScript>().Launch(eater, Board.Place<NormalShieldManager>(4, 7));
        var start = Clock.Now;
        var gained = eat.PrepareTime + eat.EffectTime;

        // The gain's sound falls between 0.05 and 0.15 seconds after the effect time ends, not on
        // the moment itself.
        RunTo(start, gained + 0.05f);
        Assert.DoesNotContain(Sfx.Shield, heard.Clips);
        RunTo(start, gained + 0.15f);
        Assert.Contains(Sfx.Shield, heard.Clips);
        RunTo(start, gained + 1.2f);
        // Signs are picked out by the effects layer. One that has already been removed passes as
        // well, since Assert.All accepts an empty set.
        Assert.All(eater.FindAll<Sprite>().Where(sign => sign.Layer == Engine.Layer.Effects), sign => Assert.Equal(0, sign.Alpha, 0.01f));
    }

    [Fact]
    public void TheCrossSwordStartsToSpinOnlyAsItIsDrawnAndThenGathersSpeed()
    {
        var cross = Template.Of<CrossEliminateEffect>().Spawn();
        cross.Init(Awake<SkullPrinceManager>(3, 5), Player, Battle.Blocks);
        // A second passes between Init and Run, and the spin is timed from Run.
        Session.Run(1);
        var sword = cross.Find<Sprite>()!.Parent!;
        cross.Run(true, WoundResultType.Normal);
        var start = Clock.Now;

        RunTo(start, 0.1f);
        var turned = sword.LocalRotation;
        RunTo(start, 0.15f);
        // Both looks span 0.05 seconds, so the turned degrees compare directly: at most 30 early
        // on and at least 80 half a second later.
        Assert.InRange(sword.LocalRotation - turned, 2, 30);
        RunTo(start, 0.6f);
        turned = sword.LocalRotation;
        RunTo(start, 0.65f);
        Assert.InRange(sword.LocalRotation - turned, 80, 120);
    }

    /// <summary>
    /// Replaces the runtime's sound output, so clips started before this call are not in the list.
    /// </summary>
    private static HeardSounds Listen()
    {
        var heard = new HeardSounds();
        Runtime.Provide<ISoundOutput>(heard);
        return heard;
    }

    private void RunTo(float start, float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);

    /// <summary>
    /// Clips keeps what was started, in order. Stop is ignored, so the list does not tell whether a
    /// clip still sounds.
    /// </summary>
    private sealed class HeardSounds : ISoundOutput
    {
        public List<SoundClip> Clips { get; } = [];

        public void Play(ISoundEmitter emitter, SoundClip clip) => Clips.Add(clip);

        public void PlayOneShot(ISoundEmitter emitter, SoundClip clip, float volume) => Clips.Add(clip);

        public void Stop(ISoundEmitter emitter, bool ringOut) { }
    }
}
