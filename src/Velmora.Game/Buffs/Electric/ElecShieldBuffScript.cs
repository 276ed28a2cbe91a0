namespace Velmora.Game;

/// <summary>
/// A field that takes every hit for a charged enemy; its rounds are its points. Only a hero of the same pole wears it down
/// by more than one point a hit.
/// </summary>
public sealed class ElecShieldBuffScript : BuffBase
{
    private LightningShieldEffect? aura;

    public ElecShieldBuffScript()
        : base(BuffType.Buff, Art.Icon("lightning-shield", Palette.Lightning))
    {
        NeedCountdown = false;
        UnCleanse = true;
    }

    public event Action<ElecShieldBuffScript>? OnShieldBroken;

    private ElecBuffScript? Charge => Enemy?.CheckBuff<ElecBuffScript>();

    public void ChangeType(int elecType) => aura?.ChangeElecType(elecType);

    public override string EnemyDesc() => Text(BuffText.ElecShieldDesc);

    protected override void EnemyBegin(EnemyBaseBlock enemy)
    {
        if (aura is null && Charge is { } charge)
        {
            charge.BeforeWoundTrigger = false;
            enemy.BeforeDirectWound += TakeHit;
            enemy.BeforeIndirectWound += Ignore;
            aura = enemy.ShowObject.Add(new LightningShieldEffect(charge.ElectType));

            // Under the numbers, which ride on the same picture.
            aura.SetSiblingIndex(0);
        }
    }

    protected override void EnemyOver(EnemyBaseBlock enemy)
    {
        Charge?.BeforeWoundTrigger = true;
        enemy.BeforeDirectWound -= TakeHit;
        enemy.BeforeIndirectWound -= Ignore;
        aura?.Shatter();
        aura = null;
    }

    private static void Ignore(ref int playerdamage) => playerdamage = 0;

    private void TakeHit(
        BaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg, ref int shieldDmg, ref int healthDmg)
    {
        if (Charge is not { } charge)
        {
            return;
        }

        var force = dmg + healthDmg;
        (dmg, shieldDmg, healthDmg) = (0, 0, 0);
        if (force == 0)
        {
            return;
        }

        aura?.Pop();
        var loss = ElecBuffScript.OnHero?.ElectType == charge.ElectType ? force : 1;
        CurrentRound = Math.Max(0, CurrentRound - loss);
        if (CurrentRound == 0)
        {
            WaitOver();
            OnShieldBroken?.Invoke(this);
        }
    }
}
