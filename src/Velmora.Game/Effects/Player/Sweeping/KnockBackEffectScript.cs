namespace Velmora.Game;

/// <summary>
/// Smash: the hero rams the target, which flies back, crushes the block that it lands on and is stunned, dodge or no dodge.
/// With <c>Param</c> 1 the enemies around it are stunned too.
/// </summary>
public sealed class KnockBackEffectScript : BaseEffect
{
    private const int ImpactRange = 2;
    private const float ReturnTime = 0.25f;
    private const float CrushTime = 0.25f;
    private const float FlightTime = 0.2f;

    private readonly Particles slash;

    public KnockBackEffectScript()
    {
        // The attack must outlast the flight, which starts a second wind-up after the blow.
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.14f, 0.02f, 0.45f, 4);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
        var bowWave = Bursts.Slash(Palette.Gold, 3) with { Radius = (0.3f, 0.3f), Speed = (1, 1), FollowsEmitter = true };
        var rush = Bursts.Sparks(Palette.Attack, 0) with
        {
            Rate = 160,
            Duration = PrepareTime,
            Direction = 180,
            Spread = 12,
            Area = new(1.3f),
        };
        slash = Add(new Particles(bowWave, rush));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Knock();
        slash.Play();
        After(PrepareTime, () => Ram(acceptEffect));
    }

    // The slash rides along with the charge.
    protected override void Place()
    {
        StandOn(Origin);
        SetParent(Origin, keepWorldPlace: true);
    }

    /// <summary>The hero charges the target and comes back. His cell stays the same.</summary>
    private void Knock()
    {
        Origin.MoveTo(Target.Position, PrepareTime);
        Origin.MoveTo(Origin.Position, ReturnTime).Delay(PrepareTime);
    }

    private void Ram(bool isHit)
    {
        PlaySound(Sfx.HitHeavy);
        if (isHit)
        {
            RunWound();
        }

        if (FindLanding() is not { } crushed)
        {
            Stun();
            return;
        }

        Target.SwitchBattlePos(crushed);
        crushed.Hide(0, destory: true, needCallRemove: true, CrushTime, 0);
        Target.ReadyMove();
        Target.MoveTo(crushed.Position, FlightTime).Delay(PrepareTime).Ease(Ease.InOutBounce).OnDone(Land);
    }

    /// <summary>The farthest block in reach behind the target. An enemy, a wall or a gap cuts the flight short.</summary>
    private BaseBlock? FindLanding()
    {
        var step = BlockHelper.StepAlong(Target.BattlePos - Origin.BattlePos);
        return Enumerable.Range(1, ImpactRange)
            .Select(distance => BlockHelper.BlockAt(Blocks, Target.BattlePos + distance * step))
            .TakeWhile(block => block is { MainType: not BlockType.Enemy } && !block.Attr.Contains(BlockAttr.Fixed))
            .LastOrDefault();
    }

    private void Land()
    {
        Target.FinishMove();
        Fx.Burst(Target.Position, Bursts.Dust);
        Stun();
    }

    private void Stun()
    {
        var reach = Param == 1 ? 1 : 0;
        Fx.Burst(Target.Position, Bursts.Wave(Palette.Gold, (2 * reach + 1.3f) * Global.BattleBlockSplit));
        foreach (var enemy in BlockHelper.EnemiesNear(Blocks, Target.BattlePos, reach))
        {
            Template.Of<StunBuffScript>().GiveTo(enemy, BuffBase.DefaultLength);
        }
    }
}
