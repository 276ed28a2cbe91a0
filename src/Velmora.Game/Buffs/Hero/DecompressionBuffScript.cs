/*
 * Raises the attack once and takes it back at the end, while armor comes at the start and at each
 * activation and is not taken back.
 */
namespace Velmora.Game;

/// <summary>Raises the attack and gives armor every turn. Tag 3005 reads: 3 attack, 005 armor.</summary>
public sealed class DecompressionBuffScript() : BuffBase(BuffType.Buff, Art.Icon("valve", Palette.Steam))
{
    private const int AttackUnit = 1000;

    private int Attack => Tag / AttackUnit;

    private int Armor => Tag % AttackUnit;

    /// <summary>
    /// Armor must stay within 0 to 999: TagOf(3, 1000) is 4000, which reads as 4 attack and no
    /// armor.
    /// </summary>
    public static int TagOf(int attack, int armor) => attack * AttackUnit + armor;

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
