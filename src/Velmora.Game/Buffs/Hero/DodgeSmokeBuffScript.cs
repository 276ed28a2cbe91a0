namespace Velmora.Game;

/// <summary>Hidden in steam, the hero dodges more often, by its tag in percent.</summary>
public sealed class DodgeSmokeBuffScript() : BuffBase(BuffType.Buff, Art.Icon("smoke-bomb", Palette.Steam))
{
    public override bool AddSame(BuffBase same) => TakeLength(same);

    public override string PlayerDesc() => Text(BuffText.DodgeSmokeDesc, Tag);

    protected override void PlayerBegin() => Hero.DodgeRate += Tag / 100f;

    protected override void PlayerOver() => Hero.DodgeRate -= Tag / 100f;
}
