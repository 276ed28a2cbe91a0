namespace Velmora.Game;

/// <summary>Heatwave Shield: for some turns, a part of a scalded enemy's hit goes back to it.</summary>
public sealed class ScaldShieldManager()
    : DefenseBaseBlock("3-12", BlockQuality.Epic, Art.Glyph("shield-reflect", Palette.Defense).Badged("heat-haze", Palette.Fire))
{
    private const int Rounds = 3;

    private int ReflectPercent => ByLevel(50, 60);

    public override string GetName() => Text(HunterBlockText.D_ScaldShield);

    public override string GetDesc() => Text(HunterBlockText.D_ScaldShieldDesc, ReflectPercent);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override BlockActiveModel ActiveBlock() => WithBuff<ScaldShieldBuffScript>(ReflectPercent, Rounds);
}
