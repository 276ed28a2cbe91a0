namespace Velmora.Game;

/// <summary>Elixir of Fire Party: softens the hits of burning enemies, whose fire spreads to the hero.</summary>
public sealed class FireDissolveManager()
    : PotionBaseBlock("4-11", BlockQuality.Rare, Art.Glyph("fire-bottle", Palette.Potion).Badged("flame", Palette.Fire))
{
    private const int Rounds = 3;

    private int Percent => ByLevel(40, 60);

    public override string GetName() => Text(BlockText.H_FireDissolve);

    public override string GetDesc() => Text(BlockText.H_FireDissolveDesc, Percent);

    public override int GetBasicDescValue() => 2;

    public override BlockActiveModel ActiveBlock() => WithBuff<FireDissolveBuffScript>(Percent, Rounds);
}
