namespace Velmora.Game;

/// <summary>A blast that throws the hero up to two cells away from the attacker.</summary>
public sealed class PushExplisionEffectManager : BaseEffect
{
    private const int FarthestPush = 2;

    // The hero lands a prepare time after the hit, so the after time has to be the longer of the two.
    public PushExplisionEffectManager() => (PrepareTime, EffectTime, AfterTime) = (0.15f, 0.35f, 0.25f);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Push(acceptEffect));

    private Routine Push(bool lands)
    {
        Fx.Burst(Origin.Position, Bursts.Flash(Palette.Magic, 3.5f), Bursts.Wave(Palette.Magic, 7), Bursts.Sparks(Palette.Magic, 24));
        PlaySound(Sfx.Push);
        yield return Wait.For(PrepareTime);

        if (!lands || FindLanding() is not { } landing || !Target.TryLock(Origin))
        {
            yield break;
        }

        landing.LockFrom = Origin.BlockKey;
        var (heroCell, landingCell, landingScale) = (Target.BattlePos, landing.BattlePos, landing.Scale);
        Target.ReadyMove();

        // The rune takes the hero's cell as soon as it has shrunk, and is free again once it has grown back there.
        landing.ScaleTo(0, EffectTime / 2).OnDone(() => (landing.LocalPosition, landing.BattlePos) = (BaseBlock.PlaceOfCell(heroCell), heroCell));
        landing.ScaleTo(landingScale, EffectTime / 2).Delay(EffectTime / 2).OnDone(() => landing.LockFrom = "");
        Target.MoveLocalTo(BaseBlock.PlaceOfCell(landingCell), EffectTime).Delay(PrepareTime).Ease(Ease.InOutBounce);
        yield return Wait.For(PrepareTime + EffectTime);

        Target.BattlePos = landingCell;
        Target.LockFrom = "";
        Target.FinishMove();
        Fx.Burst(Target.Position, Bursts.Dust);
    }

    /// <summary>The rune farthest along the push, whoever may hold it.</summary>
    private BaseBlock? FindLanding()
    {
        var step = BlockHelper.StepAlong(Target.BattlePos - Origin.BattlePos);
        return Enumerable.Range(1, FarthestPush)
            .Select(steps => BlockHelper.BlockAt(Blocks, Target.BattlePos + steps * step))
            .LastOrDefault(BlockHelper.IsNature);
    }
}
