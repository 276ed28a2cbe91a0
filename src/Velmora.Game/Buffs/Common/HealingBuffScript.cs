namespace Velmora.Game;

/// <summary>Heals its carrier by its tag each turn; on a rune, it heals the hero who walks over it.</summary>
public sealed class HealingBuffScript() : BuffBase(BuffType.Buff, Art.Icon("health-increase", Palette.Potion))
{
    private const float HeroCap = 0.2f;
    private const float EnemyCap = 0.5f;

    /// <summary>Merged healing is at most this share of the hero's health, whoever carries it.</summary>
    private float Cap => IsOnHero ? HeroCap : EnemyCap;

    public override bool AddSame(BuffBase same)
    {
        if (!IsOnFighter)
        {
            return false;
        }

        Tag = Math.Min(Tag + same.GetTag(), (int)(Cap * Hero.HpMax));
        return TakeLength(same);
    }

    public override void LinkActive(BaseBlock activeSource) => Hero.Heal(Tag, 0.5f);

    public override string PlayerDesc() => Text(BuffText.HealingBuffDesc, Tag, MathF.Round(100 * Cap));

    public override string OtherDesc() => Text(BuffText.HealingBuffDesc_0);

    protected override bool CheckActive() => IsOnFighter;

    protected override void Active()
    {
        base.Active();
        Fx.Burst(Target.Position, Bursts.Heal);
        Target.PlaySound(Sfx.Heal);
    }

    protected override void PlayerActive() => Hero.Heal(Tag, 0);

    protected override void EnemyActive(EnemyBaseBlock enemy) => enemy.Heal(Tag);
}
