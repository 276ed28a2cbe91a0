namespace Velmora.Game;

/// <summary>The hero's guns deal more damage, by its tag in percent.</summary>
public sealed class GunUpgradeBuffScript() : BuffBase(BuffType.Buff, Art.Icon("revolver", Palette.Gold))
{
    public override bool AddSame(BuffBase same) => TakeTagAndLength(same);

    public override string PlayerDesc() => Text(BuffText.GunUpgradeDesc, Tag);
}
