namespace Velmora.Game;

/// <summary>The fire dragon leaves the board and sweeps back across it, burning away a band of rows around the middle.</summary>
public sealed class FireDragonBreathEffectScript : BaseEffect
{
    private const float FlameReach = 5.5f;

    private static readonly Vector2 Turn = new(-10, 8);
    private static readonly Vector2 SweepStart = new(-15, 0);
    private static readonly Vector2 SweepEnd = new(10, 0);

    /// <summary>The share of the damage in the middle pair of rows, and in each pair further out.</summary>
    private static readonly float[] Heat = [1, 0.5f, 0.25f];

    public FireDragonBreathEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.9f, 2, 0.5f);

    public delegate void ShowDelegate(FireDragonBreathEffectScript sender);

    public event ShowDelegate? OnShow;

    /// <summary>How many rows it burns: 2, 4 or 6.</summary>
    public int Range { get; private set; } = 2;

    public int DamageMax { get; private set; }

    /// <summary>The share of the damage that a breath <paramref name="range"/> rows wide deals in a row.</summary>
    public static float HeatOfRow(int row, int range)
    {
        var fromMiddle = (int)MathF.Abs(row - (Global.BattleYNum - 1) / 2f);
        return fromMiddle < Math.Min(range / 2, Heat.Length) ? Heat[fromMiddle] : 0;
    }

    public void SetRange(int range, int damageMax) => (Range, DamageMax) = (range, damageMax);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Fly());

    private Routine Fly()
    {
        PlaySound(Sfx.Wings);
        Origin.MoveAlong([Vector2.Zero, Origin.Position, Turn, SweepStart, Vector2.Zero], PrepareTime).Ease(Ease.InCubic);
        OnShow?.Invoke(this);
        yield return Wait.For(PrepareTime);

        var flames = Add(Flames());
        foreach (var flier in (Node[])[Origin, this])
        {
            flier.Position = SweepStart;
            flier.MoveTo(SweepEnd, EffectTime);
        }

        flames.Play();
        PlaySound(Sfx.Roar);
        AudioHelper.PlayLoop(Audio, Sfx.FireLoop, 1, 0.1f);
        Camera.Shake(0.12f, EffectTime);
        Start(BurnBand());
        yield return Wait.For(EffectTime);

        flames.Stop();
        AudioHelper.Stop(Audio, 0.2f);
        Origin.Settle(AfterTime).Ease(Ease.OutCirc);
    }

    /// <summary>How far to either side the flame spreads, in degrees, and how many flames and puffs it gives off a second.</summary>
    private static (float HalfAngle, float Rate) ConeOf(int range) => range switch
    {
        6 => (60, 200),
        4 => (40, 150),
        _ => (20, 100),
    };

    private Particles Flames()
    {
        var (halfAngle, rate) = ConeOf(Range);
        var jet = Streams.Jet(Motes.Flame, Palette.Fire, FlameReach, 2 * halfAngle) with
        {
            Rate = rate,
            Radius = (0.8f, 1),
            EndSize = 3.4f,
            FollowsEmitter = true,
        };
        var smoke = jet with { Picture = Motes.Puff, Blend = Blend.Normal, EndColor = Palette.Ink };
        return new Particles(smoke, jet);
    }

    private Routine BurnBand()
    {
        yield return Wait.For(0.25f * EffectTime);
        for (var column = 0; column < Global.BattleXNum; column++)
        {
            Blocks.FindAll(block => block.BattlePosX == column && HeatOfRow(block.BattlePosY, Range) > 0).ForEach(Scorch);
            yield return Wait.For(0.08f * EffectTime);
        }
    }

    private void Scorch(BaseBlock block)
    {
        if (BlockHelper.IsNature(block))
        {
            Fx.Burst(block.Position, Streams.Flames(Palette.Fire, 1.4f) with { Duration = 0.7f }, Bursts.Flash(Palette.Fire));
            block.Hide(Dice.Rules.Between(0, 0.1f), destory: true, needCallRemove: true, BaseBlock.HideTime, 0);
        }
        else if (block == Target && (int)(DamageMax * HeatOfRow(block.BattlePosY, Range)) is > 0 and var damage)
        {
            Fx.Burst(block.Position, Bursts.Explosion);
            GameManager.Instance.PlayerInfo.TryWound(Attacker, damage);
        }
    }
}
