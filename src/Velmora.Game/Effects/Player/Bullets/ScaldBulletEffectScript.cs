namespace Velmora.Game;

/// <summary>The bullet bursts over its target, and scalds every enemy within <see cref="Range"/>.</summary>
public sealed class ScaldBulletEffectScript() : BulletShotEffect(Palette.Fire, Bursts.Hit(Palette.Fire))
{
    public int Range { get; set; } = 1;
    public int Rounds { get; set; } = 1;

    protected override void Land(bool isHit)
    {
        Fx.Burst(Target.Position, Vapour.Blast(Range, Palette.Fire));
        PlaySound(Sfx.Steam);
        foreach (var enemy in BlockHelper.SearchNearby(Blocks, Target.BattlePos, Range, BlockType.Enemy))
        {
            Template.Of<CrippleBuffScript>().GiveTo(enemy, Rounds, tag: 1);
        }
    }
}
