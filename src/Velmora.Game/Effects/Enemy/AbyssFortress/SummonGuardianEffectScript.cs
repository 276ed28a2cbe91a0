/*
 * Plays a horn call over the attacker and then swaps runes for new enemies. Run starts Rally,
 * which waits out the horn and calls Summon once for each guard. Each Summon finds, locks and
 * replaces one rune by itself, so one that finds nothing does not stop the next.
 */
namespace Velmora.Game;

/// <summary>The captain sounds its horn, and two guards take the places of runes far from the hero.</summary>
public sealed class SummonGuardianEffectScript : BaseEffect
{
    private const int Guards = 2;

    /// <summary>They come at least twice this many cells from the hero, along rows and columns.</summary>
    private const int Range = 2;

    private readonly Sprite horn;

    public SummonGuardianEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.6f, 0.2f, 0.3f);
        horn = Add(new Sprite(Art.Glyph("hunting-horn", Palette.Gold), 1.9f) { Alpha = 0 });
    }

    private static EnemyBaseBlock[] Reserves =>
        [Template.Of<FortressGuardManager>(), Template.Of<HeavyGuardianManager>(), Template.Of<FortressMageManager>()];

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Rally());

    protected override void Place() => Position = Origin.Position;

    private Routine Rally()
    {
        PlaySound(Sfx.Summon);
        Fx.Burst(Position, Bursts.Wave(Palette.Gold, 4), Bursts.Rising(Motes.Star, Palette.Gold, 12));
        horn.AlphaTo(1, PrepareTime / 3);
        horn.MoveLocalYTo(1, PrepareTime).Ease(Ease.OutBack);
        yield return Wait.For(PrepareTime);
        for (var i = 0; i < Guards; i++)
        {
            Summon();
        }

        horn.AlphaTo(0, AfterTime).Delay(EffectTime);
    }

    private void Summon()
    {
        // Without a rune far enough away, or without a kind to pick, this guard is left out and
        // the board stays as it was.
        if (BlockHelper.GetRandomNatureFarFromTarget(Blocks, Target, Range, includeLocked: false) is not { } rune
            || Dice.Rules.Pick(Reserves) is not { } kind)
        {
            return;
        }

        // The lock comes before the swap, and the search passes includeLocked: false, so the
        // second guard does not choose the rune that the first is replacing.
        rune.LockFrom = Origin.BlockKey;
        Battle_Manager.SetSingleEnemy(kind, rune.BattlePos).Wake();
        rune.Hide(0, destory: true, needCallRemove: true, BaseBlock.HideTime, Lifetime);
        Fx.Burst(rune.Position, Bursts.Magic(Palette.Gold));
    }
}
