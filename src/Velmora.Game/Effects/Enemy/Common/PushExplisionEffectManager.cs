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
        Target.ReadyMove();
        landing.BlinkTo(Target.BattlePos, EffectTime);
        Target.MoveLocalTo(BaseBlock.PlaceOfCell(landing.BattlePos), EffectTime).Delay(PrepareTime).Ease(Ease.InOutBounce);
        yield return Wait.For(PrepareTime + EffectTime);

        Target.SwitchBattlePos(landing);
        Target.LockFrom = landing.LockFrom = "";
        Target.FinishMove();
        Fx.Burst(Target.Position, Bursts.Dust);
    }

    private BaseBlock? FindLanding()
    {
        var step = BlockHelper.StepAlong(Target.BattlePos - Origin.BattlePos);
        return Enumerable.Range(1, FarthestPush)
            .Select(steps => BlockHelper.BlockAt(Blocks, Target.BattlePos + steps * step))
            .LastOrDefault(block => BlockHelper.IsNature(block) && block?.LockFrom == "");
    }
}
