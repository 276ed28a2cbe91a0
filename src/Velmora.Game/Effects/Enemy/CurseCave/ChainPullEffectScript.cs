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
            var (heroCell, runeCell, runeScale) = (Target.BattlePos, rune.BattlePos, rune.Scale);
            Chain.Hook.MoveTo(rune.Position, AfterTime).Ease(Ease.InExpo);

            // The rune takes the hero's cell once it has shrunk away, and is free once it has grown back there.
            rune.ScaleTo(0, AfterTime / 2).OnDone(() => (rune.BattlePos, rune.LocalPosition) = (heroCell, BaseBlock.PlaceOfCell(heroCell)));
            rune.ScaleTo(runeScale, AfterTime / 2).Delay(AfterTime / 2).OnDone(() => rune.LockFrom = "");
            Target.MoveLocalTo(BaseBlock.PlaceOfCell(runeCell), AfterTime).Ease(Ease.InExpo).OnDone(() => Fx.Burst(Target.Position, Bursts.Dust));
            After(AfterTime / 2, () => PlaySound(Sfx.Chain));
            yield return Wait.For(AfterTime);
            Target.BattlePos = runeCell;
        }

        Target.LockFrom = "";
    }
}
