namespace Velmora.Game;

/// <summary>The hero's guns cost less steam, by its tag in percent.</summary>
public sealed class HotGunBuffScript() : BuffBase(BuffType.Buff, Art.Icon("thermometer-hot", Palette.Fire))
{
    public override bool AddSame(BuffBase same) => TakeTagAndLength(same);

    public override string PlayerDesc() => Text(BuffText.GunHotDesc, Tag);
}
