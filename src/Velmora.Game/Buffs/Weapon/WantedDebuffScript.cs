/*
 * Adds a payment on the enemy's OnDead to the wound hooks of ExposingDebuff, so both overrides
 * must call their base.
 */
namespace Velmora.Game;

/// <summary>Wanted: the enemy takes more damage, and its death pays a bounty, whoever kills it.</summary>
public sealed class WantedDebuffScript() : ExposingDebuff(Art.Icon("target-poster", Palette.Gold))
{
    /// <summary>
    /// The default arm also covers a missing enemy, which gives 25.
    /// </summary>
    private int Bounty => Enemy?.Enemyquality switch
    {
        EnemyQuality.Boss => 200,
        EnemyQuality.Elite => 75,
        _ => 25,
    };

    public override string EnemyDesc() => Text(BuffText.WantedDesc, Tag, Bounty);

    protected override void Subscribe()
    {
        base.Subscribe();
        Enemy?.OnDead += PayBounty;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Enemy?.OnDead -= PayBounty;
    }

    private void PayBounty(EnemyBaseBlock enemy)
    {
        // Unhooks before paying, so a repeated OnDead cannot pay this bounty twice.
        enemy.OnDead -= PayBounty;
        Hero.AddCombatCoin(Bounty);
        Template.Of<RewardEffectScript>().Launch(enemy, Battle_Manager.Player);
    }
}
