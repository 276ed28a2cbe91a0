namespace Velmora.Game;

/// <summary>The rafflesia's mark: its rounds are stacks, and enough of them on the hero draw its barrage.</summary>
public sealed class RafflesiaAimBuffScript : BuffBase
{
    public const int ExplosionStack = 20;

    private const int StacksPerDose = 2;

    public RafflesiaAimBuffScript()
        : base(BuffType.Debuff, Art.Icon("spoted-flower", LairArt.Petal)) => BuffAttackType = AttackType.Poison;

    public override bool AddSame(BuffBase same)
    {
        CurrentRound += StacksPerDose;
        return false;
    }

    public override void LinkActive(BaseBlock activeSource) => Global.RafflesiaAimBuff.GiveTo(activeSource, StacksPerDose);

    public override string PlayerDesc() => Text(BuffText.RafflesiaAimBuffDesc, ExplosionStack);

    public override string EnemyDesc() => "";

    public override string OtherDesc() => Text(BuffText.RafflesiaAimBuffDesc_0);
}
