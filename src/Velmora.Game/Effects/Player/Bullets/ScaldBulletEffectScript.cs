/*
 * Land gives the scald to every enemy found within range of the target's cell, without a roll, a
 * look at isHit or any damage of its own. SetParam has to come before the landing, or range and
 * rounds both stay 1.
 */
namespace Velmora.Game;

/// <summary>The bullet bursts over its target, and scalds every enemy in range.</summary>
public sealed class ScaldBulletEffectScript() : BulletShotEffect(Palette.Fire, Bursts.Hit(Palette.Fire))
{
    private int range = 1;
    private int rounds = 1;

    public void SetParam(int cells, int num) => (range, rounds) = (cells, num);

    protected override void Land(bool isHit)
    {
        Fx.Burst(Target.Position, Vapour.Blast(range, Palette.Fire));
        PlaySound(Sfx.Steam);
        foreach (var enemy in BlockHelper.SearchNearby(Blocks, Target.BattlePos, range, BlockType.Enemy))
        {
            Template.Of<CrippleBuffScript>().GiveTo(enemy, rounds, tag: 1);
        }
    }
}
