namespace Velmora.Game;

/// <summary>Iron Protector: a great deal of plain armor.</summary>
public sealed class IronProtectorManager() : DefenseBaseBlock("3-6", BlockQuality.Rare, Art.Glyph("chest-armor", Palette.Defense))
{
    public override string GetName() => Text(BlockText.D_IronProtector);

    public override int GetBasicDescValue() => ByLevel(7, 10);
}
