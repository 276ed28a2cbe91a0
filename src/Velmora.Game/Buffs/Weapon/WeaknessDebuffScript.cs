namespace Velmora.Game;

/// <summary>Weakness Revealed: the enemy takes more damage.</summary>
public sealed class WeaknessDebuffScript() : ExposingDebuff(Art.Icon("cracked-shield", Palette.Blood))
{
    public override string EnemyDesc() => Text(BuffText.WeaknessDebuffDesc, Tag);
}
