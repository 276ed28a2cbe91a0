namespace Velmora.Game;

/// <summary>The Warlock's fireballs deal more damage, by its tag in percent.</summary>
public sealed class FireballPowerUpBuffScript() : BuffBase(BuffType.Buff, Art.Icon("burning-round-shot", Palette.Fire))
{
    public override string PlayerDesc() => Text(BuffText.Warlock_FireballPowerUp, $"{Tag}%");
}
