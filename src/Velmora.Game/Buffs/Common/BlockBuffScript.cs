/*
 * Raises the block rate of its carrier, hero or enemy, and passes each of that carrier's OnBlock
 * events to CountHit.
 */
namespace Velmora.Game;

/// <summary>Blocks hits, which then deal three quarters of their damage.</summary>
public sealed class BlockBuffScript()
    : GuardBuff(Art.Icon("round-shield", Palette.Defense), BuffText.BlockBuffDesc, BuffText.BlockBuffDesc1)
{
    protected override void ChangeRate(float change)
    {
        CarrierHero?.BlockRate += change;
        Enemy?.BlockRate += change;
    }

    protected override void Subscribe()
    {
        CarrierHero?.OnBlock += CountHit;
        Enemy?.OnBlock += CountHit;
    }

    /// <summary>
    /// Must mirror Subscribe, or an ended buff would go on counting blocks.
    /// </summary>
    protected override void Unsubscribe()
    {
        CarrierHero?.OnBlock -= CountHit;
        Enemy?.OnBlock -= CountHit;
    }
}
