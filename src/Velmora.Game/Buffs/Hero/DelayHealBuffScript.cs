namespace Velmora.Game;

/// <summary>Heals the hero by its tag when it ends, whether it runs out or is cleansed.</summary>
public sealed class DelayHealBuffScript() : BuffBase(BuffType.Buff, Art.Icon("syringe", Palette.Potion))
{
    public override bool AddSame(BuffBase same)
    {
        Tag += same.GetTag();
        return false;
    }

    public override string PlayerDesc() => Text(BuffText.DelayHealBuffDesc, CurrentRound, Tag);

    protected override void PlayerOver()
    {
        Hero.Heal(Tag, 0);
        Fx.Burst(Target.Position, [Bursts.Wave(Palette.Potion), .. Bursts.Heal]);
        Target.PlaySound(Sfx.Heal);
    }
}
