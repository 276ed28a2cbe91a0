/*
 * Boils for PrepareTime, steams for EffectTime, then searches around the origin block and lets
 * Ignite swap each enemy's scald for a burn. SetRate has to be called before that moment to have
 * an effect; otherwise one round of scald gives one round of burn.
 */
namespace Velmora.Game;

/// <summary>A potion boils over and explodes: the scalds of the enemies around it turn into burns.</summary>
public sealed class SteamExplosionEffectScript : BaseEffect
{
    private const int Range = 3;

    /// <summary>The rounds of burn for each round of scald that was left.</summary>
    private int rate = 1;

    public SteamExplosionEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.35f, 0.25f, 0.35f);

    public void SetRate(int burnPerScald) => rate = burnPerScald;

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Explode());

    protected override void Place() => Position = Origin.Position;

    private Routine Explode()
    {
        Fx.Burst(Position, Streams.Gather(Palette.Fire) with { Duration = PrepareTime });
        PlaySound(Sfx.Fuse);
        yield return Wait.For(PrepareTime);
        Fx.Burst(Position, Bursts.Steam);
        PlaySound(Sfx.Steam);
        yield return Wait.For(EffectTime);
        Fx.Burst(Position, [.. Vapour.Blast(Range, Palette.Fire), .. Bursts.Fire]);
        PlaySound(Sfx.ExplosionBig);
        BlockHelper.SearchNearby(Blocks, Origin.BattlePos, Range, BlockType.Enemy).ForEach(Ignite);
    }

    private void Ignite(BaseBlock enemy)
    {
        // Only a running scald counts, and only the first one found; enemies without one are left
        // untouched.
        if (enemy.BuffList.Find(buff => buff is CrippleBuffScript { IsRunning: true }) is { } scald)
        {
            // Worked out before the scald is cleared: 3 rounds left at a rate of 2 make 6 rounds
            // of burn.
            var rounds = scald.CurrentRound * rate;
            scald.BuffClear(false);
            enemy.BuffList.Remove(scald);
            Template.Of<BurnBuffScript>().GiveTo(enemy, rounds);
            Fx.Burst(enemy.Position, Bursts.Fire);
        }
    }
}
