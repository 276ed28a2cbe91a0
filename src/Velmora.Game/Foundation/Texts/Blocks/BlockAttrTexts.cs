/*
 * Holds the short display names of the block attributes in English, Chinese and Japanese, one row
 * per BlockAttr key in a single shared table.
 */
namespace Velmora.Game;

/// <summary>The names of the block attributes.</summary>
public static class BlockAttrTexts
{
    /// <summary>
    /// Rune descriptions in HunterBlockTexts quote the Combo name in square brackets, as [Combo],
    /// [连击] and [コンボ]. That is a separate copy of the wording, so renaming the attribute here
    /// leaves those sentences with the old word until they are edited as well. Fixed and Reload
    /// have the same characters in Chinese and Japanese, which is no slip in the columns.
    /// </summary>
    public static readonly TextTable<BlockAttr> Table = new()
    {
        { BlockAttr.FinishingMove, "Finisher", "终结技", "フィニッシュ" },
        { BlockAttr.Fixed, "Immobile", "固定", "固定" },
        { BlockAttr.Combo, "Combo", "连击", "コンボ" },
        { BlockAttr.Reload, "Reload", "装填", "装填" },
        { BlockAttr.Cast, "Cast", "施法", "詠唱" },
    };
}
