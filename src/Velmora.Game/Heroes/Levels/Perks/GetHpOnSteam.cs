/*
 * Overwrites LevelStatus.GetHpOnSteam with the total it is handed, so that value must already
 * include earlier picks; a single pick ranges from 2 to 4.
 */
namespace Velmora.Game;

/// <summary>A chance to heal whenever steam is gained.</summary>
public sealed class GetHpOnSteam() : CounterPerk(PlayerLevelEffectText.GetHpOnSteam)
{
    public override (int Low, int High) ShowLevelRange => (1, 6);
    public override (int Low, int High) Tag1Range => (2, 4);
    public override Picture Icon => Art.Glyph("heart-plus", Palette.Blood).Badged("steam", Palette.Steam);

    protected override void SetCounter(LevelStatus status, int total) => status.GetHpOnSteam = total;
}
