/*
 * Raises the carrier's ObstructRate from begin to end through the base class, while each
 * OnObstruct event runs CountHit, which uses up a limited tag.
 */
namespace Velmora.Game;

/// <summary>Parries hits, which then deal a quarter of their damage.</summary>
public sealed class ObstructBuffScript()
    : GuardBuff(Art.Icon("sword-clash", Palette.Steel), BuffText.ObstructBuffDesc, BuffText.ObstructBuffDesc1)
{
    protected override bool CheckActive() => true;

    protected override void ChangeRate(float change)
    {
        // A null side is skipped, so one body serves both carriers.
        CarrierHero?.ObstructRate += change;
        Enemy?.ObstructRate += change;
    }

    protected override void Subscribe()
    {
        CarrierHero?.OnObstruct += CountHit;
        Enemy?.OnObstruct += CountHit;
    }

    protected override void Unsubscribe()
    {
        CarrierHero?.OnObstruct -= CountHit;
        Enemy?.OnObstruct -= CountHit;
    }
}
