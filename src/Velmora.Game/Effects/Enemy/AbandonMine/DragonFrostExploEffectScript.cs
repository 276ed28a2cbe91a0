/*
 * Fills in the phases of a FrostDragonFlight: Risen raises OnFirstShow, Strike clears the runes
 * and starts a ray and a Blast routine for each stone, and Descend stops the beam sound. Damage,
 * range and hit count are read during the strike, so they must be set before it.
 */
namespace Velmora.Game;

/// <summary>The frost dragon fires a ray into every stone. Each bursts over the cells around it, and is gone.</summary>
public sealed class DragonFrostExploEffectScript : FrostDragonFlight
{
    private const float RayWidth = 1.6f;

    /// <summary>How narrow the ray grows before it goes, as a share of its width.</summary>
    private const float NarrowestShare = 0.04f;

    public DragonFrostExploEffectScript()
        : base(riseShare: 0.1f) => (PrepareTime, EffectTime, AfterTime) = (1.8f, 1.6f, 0.5f);

    public delegate void FirstShowDelegate();

    public event FirstShowDelegate? OnFirstShow;

    /// <summary>What one stone deals in all its hits.</summary>
    public int TotalDamage { get; set; }

    public int AoeRange { get; set; }
    public int aoeTimes { get; set; } = 1;

    protected override void Risen() => OnFirstShow?.Invoke();

    protected override void Strike()
    {
        var stones = Blocks.FindAll(block => block is DragonStoneManager);
        // A rune goes once, however many stones reach it, at a random moment between 0.16 and 1.28
        // seconds into the strike.
        foreach (var rune in BlockHelper.SearchNature(Blocks).Where(rune => stones.Exists(stone => Reaches(stone, rune))))
        {
            var delay = Dice.Rules.Between(0.1f, 0.8f) * EffectTime;
            After(delay, () => Fx.Burst(rune.Position, Bursts.Flash(Palette.Ice, 1.6f), Bursts.Debris(Palette.Ice, 7)));
            rune.Hide(delay, destory: true, needCallRemove: true, BaseBlock.HideTime, 0);
        }

        foreach (var stone in stones)
        {
            ShowRay(stone.Position);
            // Whether the target is in reach is settled here, once per stone, and holds for all of
            // that stone's hits. Stones that overlap each deal their own damage.
            Start(Blast(stone, Reaches(stone, Target)));
            // The stone outlasts its blasts, which read its position until 80 percent of
            // EffectTime.
            stone.Hide(EffectTime, destory: true, needCallRemove: true, BaseBlock.HideTime, 0);
        }

        AudioHelper.PlayLoop(Audio, Sfx.BeamLoop, 1, 0.1f);
        Camera.Shake(0.22f, EffectTime);
    }

    protected override void Descend() => AudioHelper.Stop(Audio, 0.2f);

    private bool Reaches(BaseBlock stone, BaseBlock block) =>
        BlockHelper.IsNearbyWithCenter(block.BattlePos, stone.BattlePos, AoeRange);

    private void ShowRay(Vector2 end)
    {
        // Two rays lie over each other: a wide deep one, and a light core a third as wide.
        foreach (var (color, width) in new[] { (Palette.Ice.Deep, RayWidth), (Palette.Ice.Light, RayWidth / 3) })
        {
            var ray = Add(new Line(Motes.Band) { Color = color, Width = width / 2, EndWidth = width, Blend = Blend.Additive });
            // Both points start at the summit; the second runs to the stone in the first tenth of
            // EffectTime, and the ray narrows in the last tenth.
            ray.Points.AddRange([Summit, Summit]);
            ray.Animate(0, 1, 0.1f * EffectTime, share => ray.Points[1] = Vector2.Lerp(Summit, end, share));
            ray.Animate(1, NarrowestShare, 0.1f * EffectTime, share => (ray.Width, ray.EndWidth) = (share * width / 2, share * width))
                .Delay(0.9f * EffectTime)
                .OnDone(() => ray.Destroy());
        }

        Fx.Burst(end, Streams.Wake(Palette.Ice, 2) with { Rate = 30, Duration = EffectTime });
    }

    private Routine Blast(BaseBlock stone, bool hitsHero)
    {
        // The wave covers the whole reach: a range of 1 spans 3 cells, a range of 2 spans 5.
        var diameter = (2 * AoeRange + 1) * Global.BattleBlockSplit;
        for (var hit = 0; hit < aoeTimes; hit++)
        {
            Fx.Burst(stone.Position, [.. Bursts.Ice, Bursts.Wave(Palette.Ice, diameter)]);
            PlaySound(Sfx.Shatter, 0.5f);
            // The wait comes before the damage, so each burst is seen first. With 4 hits they land
            // 0.32 seconds apart, the last at 1.28.
            yield return Wait.For(0.8f * EffectTime / aoeTimes);

            if (hitsHero)
            {
                // Integer division drops the remainder: 10 over 3 hits deals 3 each, 9 in all.
                GameManager.Instance.PlayerInfo.TryWound(Attacker, TotalDamage / aoeTimes);
            }
        }
    }
}
