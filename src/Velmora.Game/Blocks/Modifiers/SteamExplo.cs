/*
 * Adds a percentage of the current damage with the fraction cut off, so 10 at 25 percent becomes
 * 12.
 */
namespace Velmora.Game;

/// <summary>Raises the damage by a percentage.</summary>
public sealed class SteamExplo : BasePlayerPreAttackEffect
{
    private int dmgRate;

    public SteamExplo SetRate(int percent)
    {
        dmgRate = percent;
        return this;
    }

    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy) =>
        model.Damage += (int)(dmgRate / 100f * model.Damage);
}
