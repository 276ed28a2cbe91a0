/*
 * Spends steam up to a cap and gives the hero a shield buff sized by the amount spent, with a
 * release effect alongside.
 */
namespace Velmora.Game;

/// <summary>Elixir of Steam Reaction: turns steam into a cushion that absorbs as much damage.</summary>
public sealed class SteamReactionManager() : PotionBaseBlock(
    "4-6", BlockQuality.Rare, Art.Glyph("fizzing-flask", Palette.Potion).Badged("vibrating-shield", Palette.Steam))
{
    private const float ReleaseTime = 0.5f;

    private int MostSteam => ByLevel(20, 30);

    public override string GetName() => Text(HunterBlockText.P_SteamReaction);

    public override string GetDesc() => Text(HunterBlockText.P_SteamReactionDesc, MostSteam);

    public override int GetBasicDescValue() => 2;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // With a cap of 20, a gauge of 12 is emptied, while one of 45 keeps 25.
        var spent = Math.Min(Steam, MostSteam);
        if (spent <= 0)
        {
            return 0;
        }

        Battle_Manager.ChargePower(PowerType.Steam, -spent);
        Template.Of<SteamBigRelaseEffectScript>().Launch(this, this, BaseSubEffect.RunMode.InCombat);
        // The buff's rounds hold the steam spent, not a number of turns chosen here; an empty
        // gauge has already returned, so it is above zero.
        Template.Of<SteamReactionShieldBuffScript>().GiveTo(Battle_Manager.Player, rounds: spent);
        return ReleaseTime;
    }
}
