/*
 * Adds steam during the rune's wait step, 1 or 2 by level, apart from the attack number of 2 or 3.
 */
namespace Velmora.Game;

/// <summary>Blade Charger: a plain blade that also builds up steam.</summary>
public sealed class ChargeSwordManager()
    : AttackBaseBlock("2-3", BlockQuality.Normal, Art.Glyph("bowie-knife", Palette.Attack).Badged("cog", Palette.Steel))
{
    private int Charge => ByLevel(1, 2);

    public override string GetName() => Text(HunterBlockText.W_ChargeSword);

    public override string GetDesc() => Text(HunterBlockText.W_ChargeSwordDesc, Charge);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    /// <summary>
    /// GainSteam does the work here, and whatever it returns becomes the wait.
    /// </summary>
    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => GainSteam(Charge);
}
