/*
 * Gives the tower map its slot captions and completion messages in English, Chinese and Japanese,
 * looked up by TowerText key through one shared table.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="TowerText"/>.</summary>
public static class TowerTexts
{
    /// <summary>
    /// All nine keys have a row. The finishing slot reaches its caption by number, so 7 must keep
    /// giving "Complete" and 8 "Stage Clear"; row order here plays no part in that, since the enum
    /// value decides. Some captions differ from their keys: Spring reads "Fountain" and Bonfire
    /// reads "Campfire". The difficulty lines in LevelTexts mention the same places by these
    /// displayed words, so rename them in both tables, in each language.
    /// </summary>
    public static readonly TextTable<TowerText> Table = new()
    {
        { TowerText.Battle, "Battle", "战斗", "戦闘" },
        { TowerText.Blacksmith, "Blacksmith", "铁匠铺", "ブラックスミス" },
        { TowerText.Spring, "Fountain", "许愿喷泉", "噴水" },
        { TowerText.Bonfire, "Campfire", "营火", "キャンプファイヤー" },
        { TowerText.Dummy, "Dummy", "训练假人", "ダミー人形" },
        { TowerText.Chest, "Chest", "宝箱", "宝箱" },
        { TowerText.Congratulations, "Well Done", "恭喜", "おめでとう" },
        { TowerText.FinishSlot, "Complete", "完成", "完了" },
        { TowerText.FinishTowerStage, "Stage Clear", "过关", "ステージクリア" },
    };
}
