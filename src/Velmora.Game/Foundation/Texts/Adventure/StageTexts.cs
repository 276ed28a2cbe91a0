/*
 * Maps each stage id to its displayed name in English, Chinese and Japanese, so a name can be
 * reworded here while the number kept in a saved run stays the same.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="StageText"/>.</summary>
public static class StageTexts
{
    /// <summary>
    /// All seven ids from 0 to 6 have a row, and None has a visible name too, so id 0 shows as
    /// "Uncharted Depths" and not as a blank. Shown names differ from the key names: id 1,
    /// CurseCave, reads "Cursed Tomb", and id 6, CurseCaveAdvance, reads "Cursed Citadel". Search
    /// by key, not by the text on screen, and add a row here with each new id.
    /// </summary>
    public static readonly TextTable<StageText> Table = new()
    {
        { StageText.None, "Uncharted Depths", "未知之地", "未踏の地" },
        { StageText.CurseCave, "Cursed Tomb", "诅咒墓穴", "呪われた墓所" },
        { StageText.ToxicLair, "Venomous Cave", "剧毒洞穴", "猛毒の洞窟" },
        { StageText.AbandonMine, "Ancient Mine", "远古矿坑", "古代の鉱山" },
        { StageText.LearnLand, "Training Ground", "训练场", "訓練場" },
        { StageText.AbyssFortress, "Abyssal Fortress", "深渊要塞", "深淵の要塞" },
        { StageText.CurseCaveAdvance, "Cursed Citadel", "诅咒堡垒", "呪われた城塞" },
    };
}
