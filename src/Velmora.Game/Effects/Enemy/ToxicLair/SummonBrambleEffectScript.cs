namespace Velmora.Game;

/// <summary>Pips are lobbed at some runes, and a bramble springs up in the place of each.</summary>
public sealed class SummonBrambleEffectScript : BaseEffect
{
    private const float LatestShot = 0.2f;

    private List<BaseBlock> targetList = [];

    public SummonBrambleEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.5f, LatestShot, 0.35f);

    /// <summary>Claims the runes, so that no other enemy takes one first. Each rune is sown, whatever <paramref name="num"/> says.</summary>
    public void SetTargetNum(int num, List<BaseBlock> runes)
    {
        targetList = [.. runes];
        targetList.ForEach(rune => rune.LockFrom = Origin.BlockKey);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => targetList.ForEach(rune => Start(Sow(rune)));

    private Routine Sow(BaseBlock rune)
    {
        yield return Wait.For(Dice.Rules.Between(0, LatestShot));
        var muzzle = Fx.Burst(Origin.Position, Bursts.Flash(LairArt.Leaf), Bursts.Splash(LairArt.Leaf, 6) with { Spread = 50 });
        muzzle.AimAt(rune.Position);
        Fx.Shoot(Origin.Position, rune.Position, PrepareTime, LairArt.Leaf, LairArt.Pip, arc: 1.5f).Ease(Ease.OutCirc);
        PlaySound(Sfx.Spit, 0.7f);
        yield return Wait.For(PrepareTime);
        if (Blocks.Contains(rune))
        {
            Fx.Burst(rune.Position, Bursts.Wave(LairArt.Leaf), Bursts.Cloud(Palette.Wood, 6), Bursts.Debris(LairArt.Leaf));
            PlaySound(Sfx.Stone, 0.6f);
            LairEffects.Replace<BrambleManager>(rune, Origin, needCallRemove: false);
        }
    }
}
