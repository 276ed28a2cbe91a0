namespace Velmora.Game;

/// <summary>Deadly poison halves the hero's healing. Its rounds are stacks, and enough of them eat into the maximum health.</summary>
public sealed class UnhealBuffScript : BuffBase
{
    private const float DescRate = 0.5f;
    private const int ExplosionStack = 30;
    private const int MaxHpDesc = 2;

    public UnhealBuffScript()
        : base(BuffType.Debuff, Art.Icon("poison-bottle", Palette.Magic))
    {
        BuffAttackType = AttackType.Poison;
        ExlposionWound = Template.Of<PoisonExplosionEffectScript>();
        ExplosionClip = Sfx.Poison;
    }

    public override int GetTag() => 0;

    public override bool AddSame(BuffBase same)
    {
        CurrentRound += same.CurrentRound;
        return false;
    }

    public override void LinkActive(BaseBlock activeSource) => Global.UnhealBuff.GiveTo(activeSource, rounds: 1);

    public override string PlayerDesc() => Text(BuffText.UnhealBuffDesc, $"{DescRate * 100}%", ExplosionStack, MaxHpDesc);

    public override string EnemyDesc() => "";

    public override string OtherDesc() => Text(BuffText.UnhealBuffDesc_0);

    protected override void PlayerBegin() => Hero.HealRate -= DescRate;

    protected override bool PlayerCheckActive() => true;

    protected override void PlayerActive()
    {
        if (CurrentRound >= ExplosionStack)
        {
            ExplosionBuffSelf();
        }
    }

    protected override void PlayerOver() => Hero.HealRate += DescRate;

    protected override bool ExplosionBuff()
    {
        if (Hero.HpMax > MaxHpDesc)
        {
            // The maximum takes as much health along; the wound comes on top, and stops the total at 0.
            var wound = Hero.CurrentHp > MaxHpDesc ? MaxHpDesc : 0;
            Hero.HpMax -= MaxHpDesc;
            Hero.CombatHpWound(wound);
        }

        return true;
    }
}
