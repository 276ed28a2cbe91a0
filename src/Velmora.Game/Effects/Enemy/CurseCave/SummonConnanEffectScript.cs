namespace Velmora.Game;

/// <summary>The executioner sends up a signal flare, and its ship takes aim.</summary>
public sealed class SummonConnanEffectScript : BaseEffect
{
    private const float FlareHeight = 3;

    private readonly Particles summonPS;
    private ConnanAimEffectScript[] aimlist = [];

    public SummonConnanEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.5f, 0.35f, 0.2f);
        summonPS = Add(new Particles(Streams.Smoke(Palette.Blood) with { Rate = 25 }, Streams.Flames(Palette.Blood)));
    }

    /// <summary>Makes a marker for each block's cell. They show when the effect runs, and outlive it.</summary>
    public ConnanAimEffectScript[] SetAim(BaseBlock[] list, int range) =>
        aimlist = [.. list.Select(block => Scene.Add(new ConnanAimEffectScript(Attacker, PlaceOf(block), range)))];

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Signal());

    // By its cell, since the block itself may be in mid-move.
    private static BattlePosModel PlaceOf(BaseBlock block) =>
        new(Global.BattleBlockStartPos + BaseBlock.PlaceOfCell(block.BattlePos), block.BattlePos);

    private Routine Signal()
    {
        Position = Origin.ShowObject.Position;
        var peak = Position + new Vector2(0, FlareHeight);
        summonPS.Play();
        Fx.Shoot(Position, peak, PrepareTime, Palette.Blood);
        PlaySound(Sfx.Rocket);
        yield return Wait.For(PrepareTime);

        summonPS.Stop();
        Fx.Burst(peak, Bursts.Magic(Palette.Blood));
        foreach (var aim in aimlist)
        {
            yield return Wait.For(Dice.Looks.Between(0, 0.1f));
            PlaySound(Sfx.Lock);
            aim.Run();
        }
    }
}
