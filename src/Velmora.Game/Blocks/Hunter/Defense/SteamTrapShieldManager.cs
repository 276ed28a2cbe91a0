namespace Velmora.Game;

/// <summary>Steam Nova Guard: arms a Steam Nova. The hero must have the steam, and keeps it.</summary>
public sealed class SteamTrapShieldManager()
    : DefenseBaseBlock("3-8", BlockQuality.Epic, Art.Glyph("land-mine", Palette.Defense).Badged("shield", Palette.Steel))
{
    private int SteamNeeded => ByLevel(30, 20);

    public override string GetName() => Text(HunterBlockText.D_SteamTrapShield);

    public override string GetDesc() =>
        Text(ByLevel(HunterBlockText.D_SteamTrapShieldDesc, HunterBlockText.D_SteamTrapShieldDesc1), SteamNeeded);

    public override int GetBasicDescValue() => 2;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) =>
        RequireSteam(SteamNeeded) ? PlaceObject<SteamTrapManager>(Palette.Steam) : 0;
}
