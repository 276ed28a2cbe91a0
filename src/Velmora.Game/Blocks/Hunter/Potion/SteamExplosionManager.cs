/*
 * Pays the steam first and launches the blast only if TrySpendSteam succeeds, so a hero who is
 * short of steam gets no effect and no wait.
 */
namespace Velmora.Game;

/// <summary>Self-exploding Potion: sets the scalded enemies around the hero on fire.</summary>
public sealed class SteamExplosionManager()
    : PotionBaseBlock("4-10", BlockQuality.Epic, Art.Glyph("potion-ball", Palette.Potion).Backed("explosion-rays", Palette.Fire))
{
    private int Cost => ByLevel(20, 15);

    /// <summary>
    /// Reaches the effect through SetRate. GetDesc passes on just the cost, so a change here
    /// doesn't alter its arguments.
    /// </summary>
    private int BurnPerScald => ByLevel(2, 3);

    public override string GetName() => Text(HunterBlockText.P_SteamExplosion);

    public override string GetDesc() => Text(HunterBlockText.P_SteamExplosionDesc, Cost);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => TrySpendSteam(Cost)
        ? Template.Of<SteamExplosionEffectScript>().Launch(this, this, blast => blast.SetRate(BurnPerScald)).TotalTime
        : 0;
}
