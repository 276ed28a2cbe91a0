namespace Velmora.Game;

/// <summary>A hook that bites into the hero and hauls the captain over, to trade places with a rune.</summary>
public sealed class GuardianPullEffectScript : HookEffect
{
    public GuardianPullEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.3f, 0.15f, 0.45f);

    protected override Routine Haul()
    {
        if (replaceBlock is { } rune && Blocks.Contains(rune) && !Attacker.Dead)
        {
            yield return Wait.For(TradePlaces(rune));
        }

        Origin.LockFrom = "";
        replaceBlock?.LockFrom = "";
    }

    private Routine TradePlaces(BaseBlock rune)
    {
        var (captainCell, runeCell, runeScale) = (Origin.BattlePos, rune.BattlePos, rune.Scale);

        // The rune takes the captain's cell once it has shrunk away, and the captain takes the rune's on arriving.
        rune.ScaleTo(0, AfterTime / 2).OnDone(() => (rune.BattlePos, rune.LocalPosition) = (captainCell, BaseBlock.PlaceOfCell(captainCell)));
        rune.ScaleTo(runeScale, AfterTime / 2).Delay(AfterTime / 2).OnDone(() => rune.LockFrom = "");
        Origin.MoveLocalTo(BaseBlock.PlaceOfCell(runeCell), AfterTime).Ease(Ease.InExpo);
        After(AfterTime / 2, () => PlaySound(Sfx.Chain));
        yield return Wait.For(AfterTime);

        (Origin.BattlePos, Origin.LocalPosition) = (runeCell, BaseBlock.PlaceOfCell(runeCell));
        Fx.Burst(Origin.Position, Bursts.Wave(Palette.Steel), Bursts.Sparks(Palette.Steel));
    }
}
