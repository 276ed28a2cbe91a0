namespace Velmora.Game;

/// <summary>The prince's great move: a whirling cross of swords, then four beams that burn away a cross three cells wide.</summary>
public sealed class CrossEliminateEffect : BaseEffect
{
    /// <summary>How many cells the fire reaches to either side of a beam.</summary>
    public const int Reach = 1;

    private const float FirstShowTime = 2;
    private const float SwordTime = 0.1f;
    private const float SpinGain = 5000;
    private const float FastestSpin = 2000;
    private const int BarrageHits = 35;
    private const float BarrageInterval = 0.05f;

    private readonly Node crossSword;
    private readonly Particles charge;
    private float rotatespeed = 100;

    /// <summary>The sword spins from the moment it is whole, slowly at first.</summary>
    private bool isSpinning;

    public CrossEliminateEffect()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.9f, 1.6f, 0.3f);
        WoundEffectPrefab = Template.Of<FireWoundScript>();
        charge = Add(new Particles(Streams.Gather(Palette.Fire, 3.2f) with { Rate = 80 }));
        crossSword = Add(new Node { Scale = Vector2.Zero });
        crossSword.Add(new Sprite(Motes.Ring, 5.4f) { Color = Palette.Fire.Mid, Blend = Blend.Additive });
        for (var blade = 0; blade < 4; blade++)
        {
            var arm = crossSword.Add(new Node { LocalRotation = 90 * blade });
            arm.Add(new Sprite(Art.Glyph("broadsword", Palette.Fire), 2), 1.1f, 1.1f);
        }
    }

    public delegate void FirstShowDelegate();

    public event FirstShowDelegate? OnFirstShow;

    /// <summary>The first of a fight winds up longer, to leave time for the shout.</summary>
    public bool IsFirst { get; set; }

    /// <summary>How many cells lie between a cell and the nearer of the two lines through <paramref name="center"/>.</summary>
    public static int DistanceToBeams(Vector2 cell, Vector2 center) =>
        (int)MathF.Min(MathF.Abs(cell.X - center.X), MathF.Abs(cell.Y - center.Y));

    public static bool Covers(Vector2 cell, Vector2 center) => DistanceToBeams(cell, center) <= Reach;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        PrepareTime += IsFirst ? FirstShowTime : 0;
        Start(Cast());
    }

    protected override void Place() => Position = Origin.BackComponent.Position;

    protected override void OnLateUpdate()
    {
        if (!isSpinning)
        {
            return;
        }

        rotatespeed = MathF.Min(FastestSpin, rotatespeed + SpinGain * Clock.Delta);
        crossSword.LocalRotation += rotatespeed * Clock.Delta;
    }

    private Routine Cast()
    {
        crossSword.ScaleTo(1, SwordTime);
        yield return Wait.For(SwordTime);

        isSpinning = true;
        charge.Play();
        AudioHelper.PlayLoop(Audio, Sfx.SpinLoop, 1, 0.5f);
        if (IsFirst)
        {
            OnFirstShow?.Invoke();
        }

        yield return Wait.For(PrepareTime - 2 * SwordTime);

        crossSword.ScaleTo(0, SwordTime);
        charge.Stop();
        AudioHelper.PlayLoop(Audio, Sfx.BeamLoop, 1, SwordTime);
        PlaySound(Sfx.ExplosionBig);
        Camera.Shake(0.2f, EffectTime);
        var beams = BeamEnds().Select(end => Scene.Add(new FireBeamEffectManager(Origin.Position, end))).ToList();
        Blocks.FindAll(block => block.MainType != BlockType.Enemy && Covers(block.BattlePos, Origin.BattlePos)).ForEach(Burn);
        yield return Wait.For(EffectTime);

        AudioHelper.Stop(Audio, SwordTime);
        beams.ForEach(beam => beam.DestorySelf());
    }

    /// <summary>The places at the board's four edges, but for those too near to draw a beam to.</summary>
    private IEnumerable<Vector2> BeamEnds()
    {
        var (from, last) = (Origin.BattlePos, BlockHelper.LastCell);
        Vector2[] ends = [new(0, from.Y), new(last.X, from.Y), new(from.X, 0), new(from.X, last.Y)];
        return ends.Where(end => BlockHelper.CellDistance(end, from) > 1)
            .Select(end => Global.BattleBlockStartPos + BaseBlock.PlaceOfCell(end));
    }

    private void Burn(BaseBlock block)
    {
        RunWound(block);
        if (block.MainType == BlockType.Player)
        {
            Start(Barrage(block));
        }
        else if (block.TryLock(Origin))
        {
            block.Hide(Dice.Rules.Between(0, 0.25f), destory: true, needCallRemove: true, BaseBlock.HideTime, 0);
        }
    }

    private Routine Barrage(BaseBlock hero)
    {
        for (var hit = 0; hit < BarrageHits; hit++)
        {
            var impact = Template.Of<ImpactWoundEffectManager>().ShowOn(Origin, hero);
            impact.Position = EnemyFx.Near(hero);
            impact.SetScale(1.5f);
            yield return Wait.For(BarrageInterval);
        }
    }
}
