namespace Velmora.Game;

/// <summary>The executioner's hook drags the hero to its side, dodged or not. The rune there takes the hero's cell.</summary>
public sealed class ChainPullEffectScript : BaseEffect
{
    private readonly HookChain chain;
    private BaseBlock? replaceBlock;

    public ChainPullEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.3f, 0.2f, 0.5f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        chain = Add(new HookChain());
        chain.Hook.Color = Palette.Blood.Light;
    }

    /// <summary>Names the rune to trade places with. The executioner has locked it and the hero; both are freed here.</summary>
    public void SetNewPos(BaseBlock? block) => replaceBlock = block;

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Pull());

    protected override void Place()
    {
        StandOn(Origin);
        chain.Holder = Origin;
    }

    private Routine Pull()
    {
        PlaySound(Sfx.Chain);
        chain.Hook.MoveTo(Target.Position, PrepareTime);
        yield return Wait.For(PrepareTime);

        RunWound();
        PlaySound(Sfx.HitHeavy);
        yield return Wait.For(EffectTime);

        if (replaceBlock is { } rune && Blocks.Contains(rune))
        {
            chain.Hook.MoveTo(rune.Position, AfterTime).Ease(Ease.InExpo);
            CellTrade.Trade(Target, rune, AfterTime);
            Target.Settle(AfterTime).Ease(Ease.InExpo).OnDone(() => Fx.Burst(Target.Position, Bursts.Dust));
            After(AfterTime / 2, () => PlaySound(Sfx.Chain));
            yield return Wait.For(AfterTime);
        }

        Target.LockFrom = "";
        FadeTo(0, 0.1f);
    }
}
