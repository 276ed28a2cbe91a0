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
        Origin.SwitchBattlePos(rune);
        Origin.Settle(AfterTime).Ease(Ease.InExpo);
        rune.ScaleTo(0, AfterTime / 2);
        yield return Wait.For(AfterTime / 2);
        PlaySound(Sfx.Chain);
        rune.LocalPosition = BaseBlock.PlaceOfCell(rune.BattlePos);
        rune.ScaleTo(Global.BattleBlockScale, AfterTime / 2);
        yield return Wait.For(AfterTime / 2);
        Fx.Burst(Origin.Position, Bursts.Wave(Palette.Steel), Bursts.Sparks(Palette.Steel));
    }
}
