/*
 * Maps a block key to its display text by pairing each key enum with its own table and handing
 * both to one shared Get, so a key can't be looked up in another enum's table.
 */
namespace Velmora.Game;

public static partial class Local
{
    public static string GetBlockText(BlockText key) => Get(BlockTexts.Table, key);

    public static string GetHunterBlockText(HunterBlockText key) => Get(HunterBlockTexts.Table, key);

    public static string GetWarlockBlockText(WarlockBlockText key) => Get(WarlockBlockTexts.Table, key);

    public static string GetBlockAttrText(BlockAttr key) => Get(BlockAttrTexts.Table, key);
}
