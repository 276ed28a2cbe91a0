namespace Velmora.Game;

/// <summary>
/// Fiery Breath: a cone of fire through the target, which sets off burns and stuns their bearers. <c>Param</c> 32814 reads:
/// for 3 seconds, 20 degrees to each side, 4 cells far. The two digits between are not used.
/// </summary>
public sealed class FlameEffectScript : BaseEffect
{
    private const int StunRounds = 3;

    private readonly Particles flames;

    public FlameEffectScript()
    {
        (PrepareTime, AfterTime, Priority) = (0.05f, 0.45f, 4);
        WoundEffectPrefab = Template.Of<FireWoundScript>();
        flames = Add(new Particles(), 0.5f, 0);
    }

    private int SideAngle => Param / 1000 % 10 * 10;

    /// <summary>Counts the target's cell.</summary>
    private int Reach => Param % 10;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        EffectTime = Param / 10000;
        if (Origin.MainType == BlockType.Player)
        {
            Start(Breathe(acceptEffect));
        }
    }

    protected override void Place() => StandOn(Origin);

    private Routine Breathe(bool isHit)
    {
        Ignite();
        yield return Wait.For(PrepareTime + EffectTime);
        flames.Stop();
        flames.FadeTo(0, AfterTime);
        AudioHelper.Stop(Audio, AfterTime);
        if (!Detonate(Target) && isHit)
        {
            RunWound();
        }

        foreach (var enemy in GetAoe().OfType<EnemyBaseBlock>().Where(enemy => enemy != Target))
        {
            After(Dice.Rules.Between(0, AfterTime), () => Scorch(enemy));
        }
    }

    private void Ignite()
    {
        var length = Reach * Vector2.Distance(Origin.Position, Target.Position);
        var tail = Streams.Jet(Motes.Flame, Palette.Fire, length, 2 * SideAngle) with
        {
            Rate = SideAngle * 6,
            Life = (0.2f * Reach, 0.25f * Reach),
            Speed = (length / Reach * 4.2f, length / Reach * 5),
            EndSize = 3,
        };
        var smoke = Bursts.Cloud(Palette.Stone, 0) with { Rate = 14, Spread = tail.Spread + 8, Radius = (length * 0.8f, length) };
        var glow = tail with { Picture = Motes.Glow, Rate = SideAngle, EndSize = 5, StartColor = Palette.Fire.Deep };
        flames.Styles = [smoke, tail with { Blend = Blend.Normal }, glow, Streams.Wake(Palette.Fire, 0.8f)];
        flames.Play();
        AudioHelper.PlayLoop(Audio, Sfx.FireLoop, 1, PrepareTime);
        Origin.PlaySound(Sfx.Fire);
    }

    private void Scorch(EnemyBaseBlock enemy)
    {
        if (enemy.TryWound(Origin, CurrentDamageInCombat))
        {
            RunWound(enemy);
        }

        Detonate(enemy);
    }

    private static bool Detonate(BaseBlock block)
    {
        if (block is not EnemyBaseBlock enemy || !enemy.ExplosionBuff<BurnBuffScript>())
        {
            return false;
        }

        Template.Of<StunBuffScript>().GiveTo(enemy, StunRounds);
        return true;
    }

    /// <summary>The blocks in the cone behind the target.</summary>
    private IEnumerable<BaseBlock> GetAoe()
    {
        // A breath of one cell is all spent on its target, straight or diagonal.
        if (Reach <= 1)
        {
            return [];
        }

        var step = Target.BattlePos - Origin.BattlePos;
        var depth = Enumerable.Range(1, Math.Max(0, Reach - 1))
            .Count(steps => BlockHelper.IsOnBoard(Target.BattlePos + steps * step));
        return step.X != 0 && step.Y != 0 ? Square(step, depth) : Enumerable.Range(1, depth).SelectMany(steps => Row(step, steps));
    }

    /// <summary>A diagonal breath fills the square between the target and its far corner; at the edge, the target's neighbours.</summary>
    private IEnumerable<BaseBlock> Square(Vector2 step, int depth)
    {
        var side = Math.Max(1, depth);
        var corner = Target.BattlePos + depth * step;
        return Blocks.Where(block => BlockHelper.IsNearbyWithCenter(block.BattlePos, corner, side)
            && BlockHelper.IsNearbyWithCenter(block.BattlePos, Target.BattlePos, side));
    }

    /// <summary>One row across a straight breath. Its middle, in the heart of the flame, is listed twice.</summary>
    private IEnumerable<BaseBlock> Row(Vector2 step, int steps)
    {
        var middle = Target.BattlePos + steps * step;
        var row = Blocks.FindAll(block =>
            Vector2.Dot(block.BattlePos - middle, step) == 0 && BlockHelper.IsNearbyWithCenter(block.BattlePos, middle, steps));
        return row.Where(block => block.BattlePos == middle).Concat(row);
    }
}
