namespace Velmora.Game;

/// <summary>Pierce: doubles or triples the whole attack.</summary>
public sealed class SharpStrikeManager() : AttackBaseBlock("2-3", BlockQuality.Rare, Art.Glyph("piercing-sword", Palette.Attack))
{
    public override string GetName() => Text(BlockText.W_SharpStrike);

    /// <summary>English tells the gain in percent; the other languages tell the factor.</summary>
    public override string GetDesc() =>
        Text(BlockText.W_SharpStrikeDesc, Local.CurrentLanguage == Language.English ? ByLevel(100, 200) : ByLevel(2, 3));

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock() =>
        new() { Damage = GetBasicDescValue(), Prefixs = [ByLevel(Prefix.TwoTimesAttack, Prefix.ThreeTimesAttack)] };
}
