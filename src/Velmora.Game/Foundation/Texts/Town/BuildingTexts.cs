/*
 * Names the village's buildings and describes what their levels bring. A building's own key holds
 * its name, and the keys with Lv and a number after it hold one sentence per level, counted from
 * 1. Local.GetBuildingText serves both kinds in the current language, with no placeholders to
 * fill. MenuTexts also takes the WorkStation row straight from the table while building its own,
 * so without that row the whole menu table would fail to load. The effects themselves are not
 * computed here; the sentences only have to agree with them.
 */
namespace Velmora.Game;

/// <summary>The texts of <see cref="BuildingText"/>.</summary>
public static class BuildingTexts
{
    /// <summary>
    /// The number of level rows differs: nine for WoodHouse, six for Bonfire, four for WorkStation
    /// and five for the others. A level added to a building needs its row here, or the player sees
    /// the key's name, such as "WorkStationLv5", if the enumeration has that key. A sentence tells
    /// what its own level adds, not the total: WoodHouseLv2 offers the shuffle, Lv4 lets it find
    /// advanced runes, Lv6 lowers its price and Lv9 improves the odds. Amounts such as +10 maximum
    /// HP in WoodHouseLv3 are fixed text, repeated in each language. BlacksmithLv4 and
    /// BlacksmithLv5 name no effect.
    /// </summary>
    public static readonly TextTable<BuildingText> Table = new()
    {
        { BuildingText.WoodHouse, "Cabin", "木制小屋", "小屋" },
        {
            BuildingText.WoodHouseLv1,
            "Grant you the option to unlock a rare rune at the preparation stage of each adventure",
            "开局时可以获得一个稀有符文",
            "スタート時にレアなルーンをゲットするチャンスを与える"
        },
        {
            BuildingText.WoodHouseLv2,
            "Grant you the option to shuffle starting runes at the preparation stage of each adventure",
            "开局时可以随机变化所有符文",
            "スタート時に全てのルーンをランダムに変換するチャンスを与える"
        },
        {
            BuildingText.WoodHouseLv3,
            "Grant you the option to gain +10 maximum HP at the preparation stage of each adventure",
            "开局时，可提升10点生命值上限",
            "スタート時に+10HP上限のチャンスを与える"
        },
        {
            BuildingText.WoodHouseLv4,
            "Grant you the possibility to find advanced runes when shuffling starting runes",
            "开局变化符文时，有一定几率获得升级后的符文",
            "スタート時にルーンを変換すれば、アップグレード後のルーンを入手できる可能性がある"
        },
        {
            BuildingText.WoodHouseLv5,
            "Grant you the option to gain +5 maximum Armor at the preparation stage of each adventure",
            "开局时，可提升5点护盾上限",
            "スタート時に+5盾上限のチャンスを与える"
        },
        {
            BuildingText.WoodHouseLv6,
            "Grant you a better price for shuffling starting runes",
            "降低变化符文所需的金币数",
            "ルーン変換所要のゴールド数を減少する"
        },
        {
            BuildingText.WoodHouseLv7,
            "Grant you the option to gain +2 basic ATK at the preparation stage of each adventure",
            "开局时，可提升2点基础攻击",
            "スタート時に+2基礎攻撃力のチャンスを与える"
        },
        {
            BuildingText.WoodHouseLv8,
            "Grant you the option to bring gold to your adventure at the preparation stage of each adventure",
            "开局时可携带金币",
            "スタート時にゴールド所持可能のチャンスを与える"
        },
        {
            BuildingText.WoodHouseLv9,
            "Grant you a better chance to find advanced runes when shuffling starting runes",
            "开局变化符文时,提高出现升级符文的概率",
            "スタート時にルーンを変換すれば、アップグレード後のルーンを入手できる可能性を高める"
        },
        { BuildingText.Bonfire, "Campfire", "营火", "キャンプファイヤー" },
        {
            BuildingText.BonfireLv1,
            "Campfire can now restore a small portion of your HP",
            "营火可以恢复少量生命值",
            "キャンプファイヤーは少量のHPを回復できる"
        },
        {
            BuildingText.BonfireLv2,
            "Campfire can now remove all debuffs on you",
            "营火可以消除所有负面效果",
            "キャンプファイヤーは全てのデバフを解除できる"
        },
        {
            BuildingText.BonfireLv3,
            "Campfire can now restore a great portion of your HP",
            "营火可以恢复大量生命值",
            "キャンプファイヤーは大量のHPを回復できる"
        },
        {
            BuildingText.BonfireLv4,
            "Campfire can now fully refill your Armor",
            "营火可以补充所有护盾",
            "キャンプファイヤーは全て盾を補給できる"
        },
        {
            BuildingText.BonfireLv5,
            "Campfire can now fully restore your HP",
            "营火可以恢复所有生命值",
            "キャンプファイヤーは全てのHPを回復できる"
        },
        {
            BuildingText.BonfireLv6,
            "Campfire can now increase your maximum HP",
            "营火可以提升生命值上限",
            "キャンプファイヤーはHPの上限を高められる"
        },
        { BuildingText.Blacksmith, "Blacksmith", "铁匠铺", "ブラックスミス" },
        {
            BuildingText.BlacksmithLv1,
            "Reduce the price for upgrading runes in Blacksmith",
            "降低铁匠铺内升级符文的费用",
            "ブラックスミスでルーンアップグレードする費用を減少する"
        },
        {
            BuildingText.BlacksmithLv2,
            "Further reduce the price for upgrading runes in Blacksmith",
            "进一步降低铁匠铺内升级符文的费用",
            "ブラックスミスでルーンアップグレードする費用をさらに減少する"
        },
        {
            BuildingText.BlacksmithLv3,
            "Grant you a chance to be only charged for a minimum fee when upgrading runes in Blacksmith",
            "铁匠铺内升级符文时，有一定几率只收取极低的费用",
            "ブラックスミスでルーンアップグレードする時に、極めて低い費用で済ませるチャンスを与える"
        },
        { BuildingText.BlacksmithLv4, "The forge burns as hot as it can", "炉火已经烧到最旺", "炉の火はこれ以上ないほど熱い" },
        {
            BuildingText.BlacksmithLv5,
            "The smith has nothing left to learn",
            "铁匠的手艺已经登峰造极",
            "職人の腕はすでに極みに達している"
        },
        { BuildingText.WishFountion, "Fountain", "许愿喷泉", "噴水" },
        {
            BuildingText.WishFountionLv1,
            "Increase the chance for your pray to be answered",
            "提高祈祷的成功率",
            "願いが叶うチャンスを増やす"
        },
        {
            BuildingText.WishFountionLv2,
            "Increase the amount of maximum HP you gain after a successful pray",
            "提高祈祷成功后增加的生命值上限",
            "願いが叶った後に増加する最大HPを高める"
        },
        {
            BuildingText.WishFountionLv3,
            "Restore a small portion of your HP after a successful pray",
            "祈祷成功后恢复少量生命值",
            "願いが叶った後に少量のHPを回復する"
        },
        {
            BuildingText.WishFountionLv4,
            "Further increase the chance for your pray to be answered",
            "进一步提供祈祷的成功率",
            "願いが叶うチャンスをさらに増やす"
        },
        {
            BuildingText.WishFountionLv5,
            "Restore a great portion of your HP after a successful pray",
            "祈祷成功后恢复大量生命值",
            "願いが叶った後に大量のHPを回復する"
        },
        { BuildingText.TrainingDummy, "Dummy", "训练假人", "ダミー人形で訓練する" },
        {
            BuildingText.TrainingDummyLv1,
            "Increase the chance for you to achieve a successful train",
            "提高训练的成功率",
            "訓練の成功率を高める"
        },
        {
            BuildingText.TrainingDummyLv2,
            "Improve the training results from a successful train",
            "提升训练成果",
            "訓練の成果を強める"
        },
        {
            BuildingText.TrainingDummyLv3,
            "Gain improvements on both basic ATK and maximum Armor from a successful train",
            "训练成功后可同时提升基础攻击力和护盾上限",
            "訓練成功後、基礎攻撃力と盾の上限を同時に高める"
        },
        {
            BuildingText.TrainingDummyLv4,
            "Further increase the chance for you to achieve a successful train",
            "进一步提升训练的成功率",
            "訓練の成功率をさらに高める"
        },
        {
            BuildingText.TrainingDummyLv5,
            "Further improve the training results from a successful train",
            "进一步提升训练成果",
            "訓練の成果をさらに強める"
        },
        { BuildingText.WorkStation, "Scroll Laboratory", "卷轴工坊", "巻物工房" },
        {
            BuildingText.WorkStationLv1,
            "Allow you to create scrolls to aid your fights",
            "可以制作卷轴，并在战斗时携带卷轴",
            "戦いに助力する巻物を作れる"
        },
        {
            BuildingText.WorkStationLv2,
            "Increase the number of scrolls that you can carry",
            "增加战斗时可携带的卷轴数量",
            "戦闘時に所持できる巻物の数量を増加する"
        },
        {
            BuildingText.WorkStationLv3,
            "Reduce the price for creating scrolls",
            "降低制作卷轴时消耗的金币",
            "巻物を作るために使うゴールドを減少する"
        },
        {
            BuildingText.WorkStationLv4,
            "Further Increase the number of scrolls that you can carry",
            "进一步增加战斗时可携带的卷轴数量",
            "戦闘時に所持できる巻物の数量をさらに増加する"
        },
    };
}
