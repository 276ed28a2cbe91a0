/*
 * Throws a spear sprite with a beam behind it along a line of blocks, then applies burns and late
 * damage. Run gathers the line first and hands it to Pierce, which plays out over 0.28 + 0.12 +
 * 0.3 = 0.7 seconds: the throw, then hit visuals and burns on arrival, then the fade, and last the
 * wounds. Target's own damage is not dealt here, and the hit result passed to Run has no bearing
 * on the burns.
 */
namespace Velmora.Game;

/// <summary>
/// Javelin: a burning spear pierces the line from the hero to the board's edge. Every enemy on it burns for <c>Param</c> turns,
/// and those behind the target take the attack's damage too.
/// </summary>
public sealed class SuperSpearEffectScript : BaseEffect
{
    private const float FullWidth = 1.5f;
    private const float LastWidth = 0.3f;

    private readonly Particles startPs;
    private readonly Particles impactPs;
    private readonly Sprite spear;
    private readonly Line beam;

    public SuperSpearEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.28f, 0.12f, 0.3f, 4);
        WoundEffectPrefab = Template.Of<FireWoundScript>();
        beam = Add(new Line(Motes.Band) { Width = FullWidth, Blend = Blend.Additive });
        (beam.Color, beam.EndColor) = (Palette.Fire.Deep, Palette.Fire.Mid);
        var backfire = Streams.Jet(Motes.Flame, Palette.Fire, 1.2f, 70) with { Rate = 24, EndSize = 1 };
        startPs = Add(new Particles(Bursts.Flash(Palette.Fire), Bursts.Wave(Palette.Gold), backfire));
        impactPs = Add(new Particles(Streams.Wake(Palette.Fire), Streams.Flames(Palette.Fire) with { Rate = 60, Spread = 360 }));
        // Added to impactPs, the spear travels with it when Throw moves that part.
        spear = impactPs.Add(new Sprite(Weapons.Spear, 3) { Pivot = new(0.8f, 0.5f), Order = 1 });
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Pierce(BlocksInLine()));

    // The second throw of a double attack is made ahead of time, and must not show until its turn.
    protected override void Place() => spear.IsActive = false;

    private List<BaseBlock> BlocksInLine()
    {
        var step = Target.BattlePos - Origin.BattlePos;
        // With the hero at (2, 1) and the target at (2, 2) the step is (0, 1), so the cells tried
        // are (2, 3), (2, 4) and so on. OfType drops the nulls for cells without a block.
        var behind = Enumerable.Range(1, Global.BattleYNum).Select(steps => BlockHelper.BlockAt(Blocks, Target.BattlePos + steps * step));
        return [Target, .. behind.OfType<BaseBlock>()];
    }

    private Routine Pierce(List<BaseBlock> line)
    {
        var enemies = line.OfType<EnemyBaseBlock>().ToList();
        // The spear flies to the farthest block found, enemy or not; Target heads the list, so
        // there is at least one.
        Throw(line[^1].Position);
        yield return Wait.For(PrepareTime);
        foreach (var enemy in enemies)
        {
            RunWound(enemy);
            Template.Of<BurnBuffScript>().GiveTo(enemy, Param);
        }

        yield return Wait.For(EffectTime);
        spear.AlphaTo(0, AfterTime);
        beam.Animate(FullWidth, LastWidth, AfterTime, width => beam.Width = width);
        yield return Wait.For(AfterTime);
        startPs.Stop();
        impactPs.Stop();
        beam.Destroy();
        foreach (var enemy in enemies.Where(enemy => enemy != Target))
        {
            enemy.TryWound(Origin, CurrentDamageInCombat);
        }
    }

    private void Throw(Vector2 end)
    {
        StandOn(Origin);
        spear.IsActive = true;
        startPs.Play();
        impactPs.Play();
        PlaySound(Sfx.Throw);
        PlaySound(Sfx.Beam);
        beam.Points.AddRange([Position, Position]);
        // Both points start at the hero, so the beam grows from nothing: point 0 stays as its tail
        // while point 1 follows the tip. Points[1] relies on the AddRange above.
        Animate(() => Position, end, PrepareTime, tip => beam.Points[1] = impactPs.Position = tip);
    }
}
