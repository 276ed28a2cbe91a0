/*
 * Chooses its damage by the steam pressure, which it only reads. Below Medium it gives the plain
 * result; from Medium up it adds a bonus and a steam effect.
 */
namespace Velmora.Game;

/// <summary>Steam Blade: cuts deeper under pressure, and spends none of it.</summary>
public sealed class SteamSwordManager()
    : AttackBaseBlock("2-1", BlockQuality.Normal, Art.Glyph("croc-sword", Palette.Attack).Badged("steam", Palette.Steam))
{
    protected override int UpgradeCount => 2;

    private int MediumBonus => ByLevel(2, 3, 2);
    private int HighBonus => ByLevel(4, 6, 4);

    public override string GetName() => Text(HunterBlockText.W_SteamSword);

    public override string GetDesc() => Text(HunterBlockText.W_SteamSwordDesc, MediumBonus, HighBonus);

    public override int GetBasicDescValue() => ByLevel(2, 2, 3);

    /// <summary>
    /// At High, the first upgrade hits for 2 + 6 = 8 and the second for 3 + 4 = 7; at Medium they
    /// give 5 in both cases.
    /// </summary>
    public override BlockActiveModel ActiveBlock() => Pressure < SteamPressure.Medium ? ActiveTest() : new()
    {
        Damage = GetBasicDescValue() + (Pressure == SteamPressure.High ? HighBonus : MediumBonus),
        SubEffects = [new() { SubEffectPrefab = Template.Of<SteamReleaseEffectScript>(), SourceQuality = Quality }],
    };
}
