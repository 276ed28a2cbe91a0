/*
 * Throbs the bud, swaps it for a randomly chosen rafflesia, then covers the swap with a burst. Run
 * starts Open, which does all of this in order; Place fixes the effect on the bud's position
 * beforehand.
 */
namespace Velmora.Game;

/// <summary>The bud throbs and bursts, and one of the two rafflesias stands in its cell.</summary>
public sealed class RafflesiaSeedOpenEffectScript : BaseEffect
{
    private const int Throbs = 4;
    private const float ThrobTime = 0.3f;
    private const float RafflesiaChance = 0.5f;
    /// <summary>
    /// Subtracted from PrepareTime to get the wait between swap and burst: 4 * 0.3 - 0.9 = 0.3 s.
    /// The throbs have used 1.2 s by then, so the burst comes at 1.5 s, as EffectTime ends. Fewer
    /// or shorter throbs shrink this wait too.
    /// </summary>
    private const float BurstLead = 0.9f;

    private readonly Particles swelling;

    public RafflesiaSeedOpenEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (Throbs * ThrobTime, 0.3f, 0.7f);
        swelling = Add(new Particles(Streams.Gather(LairArt.Petal, 2.4f), Streams.Smoke(Palette.Poison)));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Open());

    protected override void Place() => Position = Origin.Position;

    private Routine Open()
    {
        swelling.Play();
        for (var throb = 1; throb <= Throbs; throb++)
        {
            PlaySound(Sfx.Slime.Pitched(0.7f + 0.15f * throb));
            Origin.ShowObject.Pop(1 + 0.06f * throb);
            Fx.Burst(Position, Bursts.Wave(LairArt.Petal, 2 + throb));
            yield return Wait.For(ThrobTime);
        }

        Origin.Hide(0, destory: true, needCallRemove: false, BaseBlock.HideTime, 3);
        EnemyBaseBlock flower = Dice.Rules.Between(0f, 1f) <= RafflesiaChance
            ? Template.Of<RafflesiaManager>()
            : Template.Of<SmellyRafflesiaManager>();
        Battle_Manager.SetSingleEnemy(flower, Origin.BattlePos);

        // The rafflesia stands in the cell a moment before the bud bursts around it.
        yield return Wait.For(PrepareTime - BurstLead);
        swelling.Stop();
        var petals = Bursts.Splash(LairArt.Petal, 30) with { Speed = (5, 12), Size = (0.5f, 0.9f), Life = (0.6f, 1) };
        // Uses the effect's own Position, since Origin has already been hidden with destory set.
        Fx.Burst(Position, [Bursts.Flash(LairArt.Petal, 6), Bursts.Wave(Palette.Poison, 9), petals, .. Bursts.Poison]);
        PlaySound(Sfx.ExplosionBig);
        EnemyFx.Quake();
    }
}
