/*
 * Gives its steam through GainSteam in the wait before the next step, and returns the result of
 * that call as the length of the wait. The description reads the same Charge, so text and effect
 * stay in step.
 */
namespace Velmora.Game;

/// <summary>Steam Shield - Compressed: armor, and a good deal of steam.</summary>
public sealed class CompressShieldManager()
    : DefenseBaseBlock("3-3", BlockQuality.Rare, Art.Glyph("energy-shield", Palette.Defense).Badged("steam", Palette.Steam))
{
    private int Charge => ByLevel(5, 8);

    public override string GetName() => Text(HunterBlockText.D_CompressShield);

    public override string GetDesc() => Text(HunterBlockText.D_CompressShieldDesc, Charge);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => GainSteam(Charge);
}
