namespace Velmora.Game;

/// <summary>The executioner's hook drags the hero to its side, dodged or not. The rune there takes the hero's cell.</summary>
public sealed class ChainPullEffectScript : HookEffect
{
    public ChainPullEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.3f, 0.2f, 0.5f);
        Chain.Hook.Color = Palette.Blood.Light;
    }

    protected override Routine Haul()
    {
        if (replaceBlock is { } rune && Blocks.Contains(rune))
        {
            Chain.Hook.MoveTo(rune.Position, AfterTime).Ease(Ease.InExpo);
            CellTrade.Trade(Target, rune, AfterTime);
            Target.Settle(AfterTime).Ease(Ease.InExpo).OnDone(() => Fx.Burst(Target.Position, Bursts.Dust));
            After(AfterTime / 2, () => PlaySound(Sfx.Chain));
            yield return Wait.For(AfterTime);
        }

        Target.LockFrom = "";
    }
}
