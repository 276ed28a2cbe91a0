namespace Velmora.Game;

/// <summary>Raises the attack and gives armor every turn. Tag 3005 reads: 3 attack, 005 armor.</summary>
public sealed class DecompressionBuffScript() : BuffBase(BuffType.Buff, Art.Icon("valve", Palette.Steam))
{
    private int Attack => Tag / 1000;

    private int Armor => Tag % 1000;

    public override bool AddSame(BuffBase same) => TakeLength(same);

    public override string PlayerDesc() => Text(BuffText.DecompressionBuffDesc, Armor, Attack);

    protected override void PlayerBegin()
    {
        Hero.Damage += Attack;
        Hero.AddCombatShield(Armor);
    }

    protected override bool PlayerCheckActive() => true;

    protected override void PlayerActive() => Hero.AddCombatShield(Armor);

    protected override void PlayerOver() => Hero.Damage -= Attack;
}
