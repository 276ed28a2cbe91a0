namespace Velmora.Game;

/// <summary>Divine Shield: armor, and a little healing that the preview does not show.</summary>
public sealed class ShieldRecoverManager()
    : DefenseBaseBlock("3-2", BlockQuality.Normal, Art.Glyph("templar-shield", Palette.Defense).Badged("hearts", Palette.Potion))
{
    private int Healing => ByLevel(1, 2);

    public override string GetName() => Text(BlockText.D_ShieldRecover);

    public override string GetDesc() => Text(BlockText.D_ShieldRecoverDesc, Healing);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock() => new() { Shield = GetBasicDescValue(), HpRecover = Healing };
}
