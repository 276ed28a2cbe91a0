/*
 * Splits the heal in ActiveBlock and turns the surplus into steam in the later wait, with a field
 * to carry it between the two calls.
 */
namespace Velmora.Game;

/// <summary>Efficient Steam Therapy: a great heal, of which whatever is left over becomes steam.</summary>
public sealed class SteamExtremePotionManager()
    : PotionBaseBlock("4-5", BlockQuality.Epic, Art.Glyph("heart-bottle", Palette.Potion).Badged("steam", Palette.Steam))
{
    private int overheal;

    public override string GetName() => Text(HunterBlockText.P_SteamExtremePotion);

    public override string GetDesc() => Text(HunterBlockText.P_SteamExtremePotionDesc);

    public override int GetBasicDescValue() => ByLevel(30, 50);

    public override BlockActiveModel ActiveBlock()
    {
        // The heal is capped at the missing health: 30 points for a hero at 40 of 50 heal 10 and
        // leave 20 for steam.
        var heal = Math.Min(GetBasicDescValue(), PlayerInfo.HpMax - PlayerInfo.CurrentHp);
        overheal = GetBasicDescValue() - heal;
        return new() { HpRecover = heal };
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => overheal > 0 ? GainSteam(overheal) : 0;
}
