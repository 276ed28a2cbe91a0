namespace Velmora.Game;

/// <summary>A hook that bites into the hero and hauls the captain over, to trade places with a rune.</summary>
public sealed class GuardianPullEffectScript : BaseEffect
{
    private readonly HookChain chain;
    private BaseBlock? replaceBlock;

    public GuardianPullEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.3f, 0.15f, 0.45f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        chain = Add(new HookChain());
    }

    /// <summary>Names the rune to trade places with. The captain has locked it and itself; both are freed here.</summary>
    public void SetNewPos(BaseBlock block) => replaceBlock = block;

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
        if (replaceBlock is { } rune && Blocks.Contains(rune) && !Attacker.Dead)
        {
            yield return Wait.For(TradePlaces(rune));
        }

        Origin.LockFrom = "";
        replaceBlock?.LockFrom = "";
        FadeTo(0, 0.1f);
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
