/*
 * Compares the wording in the game's text tables with copies kept here, so that an edit to a
 * quoted text fails a test. The tables are collected once by reflection, and the theories look up
 * each quoted key in them through TextOf. Two further tests check consistency instead of exact
 * wording: how the blacksmith is named across all tables, and how the achievement title ends. A
 * deliberate change of a quoted text therefore has to be made in both places.
 */
using System.Reflection;

namespace Velmora.Game.Tests;

/// <summary>Texts that are the game's own wording, kept exactly as they were written.</summary>
public sealed class QuotedTextTests
{
    /// <summary>
    /// Looks at the static fields, public or not, of every type in the assembly that holds Local,
    /// so a new table kept in such a field is covered without being listed here. GetValue takes
    /// null because a static field needs no instance, and OfType drops fields that hold null. A
    /// table reachable through two fields would be listed twice and make the Single in TextOf
    /// throw.
    /// </summary>
    private static readonly List<ITextTable> Tables =
    [
        .. typeof(Local).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(ITextTable)))
            .Select(field => field.GetValue(null))
            .OfType<ITextTable>(),
    ];

    /// <summary>
    /// Each key is the name of the enum type, a dot and the name of the member, so renaming either
    /// means changing the row here. Only the Japanese text of these rows is held fixed. The last
    /// row ends in a colon and a space, the same ending the achievement title is checked for below.
    /// </summary>
    public static TheoryData<string, string> Japanese => new()
    {
        { "BuildingText.WoodHouseLv1", "スタート時にレアなルーンをゲットするチャンスを与える" },
        { "BuildingText.WoodHouseLv2", "スタート時に全てのルーンをランダムに変換するチャンスを与える" },
        { "BuildingText.WoodHouseLv3", "スタート時に+10HP上限のチャンスを与える" },
        { "BuildingText.WoodHouseLv4", "スタート時にルーンを変換すれば、アップグレード後のルーンを入手できる可能性がある" },
        { "BuildingText.WoodHouseLv5", "スタート時に+5盾上限のチャンスを与える" },
        { "BuildingText.WoodHouseLv6", "ルーン変換所要のゴールド数を減少する" },
        { "BuildingText.WoodHouseLv7", "スタート時に+2基礎攻撃力のチャンスを与える" },
        { "BuildingText.WoodHouseLv8", "スタート時にゴールド所持可能のチャンスを与える" },
        { "BuildingText.WoodHouseLv9", "スタート時にルーンを変換すれば、アップグレード後のルーンを入手できる可能性を高める" },
        { "BuildingText.BonfireLv1", "キャンプファイヤーは少量のHPを回復できる" },
        { "BuildingText.BonfireLv2", "キャンプファイヤーは全てのデバフを解除できる" },
        { "BuildingText.BonfireLv3", "キャンプファイヤーは大量のHPを回復できる" },
        { "BuildingText.BonfireLv4", "キャンプファイヤーは全て盾を補給できる" },
        { "BuildingText.BonfireLv5", "キャンプファイヤーは全てのHPを回復できる" },
        { "BuildingText.BonfireLv6", "キャンプファイヤーはHPの上限を高められる" },
        { "BuildingText.Blacksmith", "ブラックスミス" },
        { "BuildingText.BlacksmithLv1", "ブラックスミスでルーンアップグレードする費用を減少する" },
        { "BuildingText.BlacksmithLv2", "ブラックスミスでルーンアップグレードする費用をさらに減少する" },
        { "BuildingText.BlacksmithLv3", "ブラックスミスでルーンアップグレードする時に、極めて低い費用で済ませるチャンスを与える" },
        { "BuildingText.TrainingDummy", "ダミー人形で訓練する" },
        { "BuildingText.TrainingDummyLv3", "訓練成功後、基礎攻撃力と盾の上限を同時に高める" },
        { "BuildingText.WorkStationLv2", "戦闘時に所持できる巻物の数量を増加する" },
        { "ScrollText.Actived", "巻物を作る方法を獲得する: " },
    };

    /// <summary>Written once, in Chinese, and shown so to every player whatever the language.</summary>
    public static TheoryData<string, string> EveryLanguage => new()
    {
        { "CaptionText.VideoLoading", "正在加载视频" },
        { "CaptionText.VideoLoadFailed", "视频加载失败" },
        { "CaptionText.VideoLoadFailedShort", "加载视频失败" },
        { "CaptionText.VideoRetryTip", "播放视频失败，请重试!" },
        { "CaptionText.VideoPlayFailedTip", "播放视频失败!" },
        { "CaptionText.VideoPlayFailed", "播放视频失败" },
        { "CaptionText.VideoStartFailed", "视频播放失败" },
        { "CaptionText.Refresh", "刷新" },
        { "CaptionText.NotPlayerTime", "非玩家操作时间，请稍候" },
        { "CaptionText.NoUsesLeft", "剩余次数为0，无法使用" },
        { "CaptionText.UnsafeToSave", "有敌人时，不够安全，无法保存" },
        { "CaptionText.ProgressSaved", "已保存当前进度" },
        { "CaptionText.BoostStats", "提升属性" },
        { "CaptionText.DoubleReward", "收益x2" },
        { "CaptionText.ClaimReward", "领取奖励" },
        { "CaptionText.ReviveHere", "原地复活" },
        { "CaptionText.FreeScroll", "免费卷轴" },
        { "CaptionText.RefreshSkills", "刷新技能" },
        { "CaptionText.RefreshRewards", "刷新奖励" },
        { "CaptionText.RewardsRefreshed", "已刷新奖励" },
        { "CaptionText.MightyGuard", "领取强力守护" },
        { "CaptionText.MightyGuardGiven", "已恢复所有护盾值，并获得格挡效果" },
        { "CaptionText.TryAgain", "再来一次" },
        { "CaptionText.FreeUpgrade", "免费制作" },
        { "CaptionText.GoldUpgrade", "{0}金币升级" },
        { "CaptionText.WatchVideo", "观看视频" },
        { "CaptionText.PotionGiven", "已恢复所有生命值和护盾值！" },
        { "CaptionText.DifficultyUnlocked", "已解锁难度 {0}" },
        { "CaptionText.FreeSpin", "免费抽奖" },
        { "CaptionText.ScrollsFull", "持有卷轴已满，奖励将兑换成金币" },
        { "CaptionText.ScrollsWon", "获得{0}个随机卷轴" },
        { "CaptionText.DoubleSign", "双倍领取" },
        { "CaptionText.SignAgain", "再次签到" },
        { "CaptionText.MyRecord", "我的记录" },
        { "CaptionText.PrinceCry", "万象灭绝斩" },
        { "CaptionText.FireDragonCry", "古龙深呼吸" },
        { "CaptionText.FrostBreath", "冰霜吐息" },
        { "CaptionText.TrueFrostBreath", "真.冰霜吐息" },
        { "CaptionText.SuperFrostBreath", "超.冰霜吐息" },
        { "CaptionText.ExecutionerCry", "旗舰炮击" },
        { "CaptionText.RafflesiaCry", "剧毒大王连射" },
        { "PlayerSpeechText.LittlePain1", "不痛不痒,哈哈" },
        { "PlayerSpeechText.LittlePain2", "就这么点能耐?" },
        { "PlayerSpeechText.LittlePain3", "还有更厉害的吗？" },
        { "PlayerSpeechText.Pain1", "真疼!" },
        { "PlayerSpeechText.Pain2", "你惹火我了!" },
        { "PlayerSpeechText.Pain3", "你会付出代价!" },
        { "PlayerSpeechText.AlmostDead1", "不要放弃。" },
        { "PlayerSpeechText.AlmostDead2", "快不行了..." },
        { "PlayerSpeechText.AlmostDead3", "危险！" },
        { "PlayerSpeechText.FullHp1", "状态良好" },
        { "PlayerSpeechText.FullHp2", "满血!前进！" },
        { "PlayerSpeechText.Kill1", "干掉一个" },
        { "PlayerSpeechText.Kill2", "尝尝厉害!" },
        { "PlayerSpeechText.Kill3", "别小看Brakk" },
        { "PlayerSpeechText.KillOnDanger1", "绝地反击!" },
        { "PlayerSpeechText.KillOnDanger2", "终于击倒一个..." },
        { "PlayerSpeechText.EliteShow1", "这个怪物看起来值得一战" },
        { "PlayerSpeechText.EliteShow2", "这怪物很强！" },
        { "PlayerSpeechText.BossShow1", "我一定能赢" },
        { "PlayerSpeechText.BossShow2", "全力出战，小心应对" },
    };

    /// <summary>
    /// Compares the whole Translation, so a row fails as soon as any one language departs from the
    /// Chinese text. Texts with a placeholder, such as the one for GoldUpgrade, are compared as
    /// stored, with {0} not yet filled in.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ATextOfTheSystemsOwnStandsAsWrittenInEveryLanguage(string key, string text) =>
        Assert.Equal(new Translation(text, text, text), TextOf(key));

    /// <summary>
    /// Reads only the Japanese part, so the English and Chinese texts of these keys can be reworded
    /// without failing here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Japanese))]
    public void AJapaneseTextOfTheGamesOwnStandsAsWritten(string key, string text) =>
        Assert.Equal(text, TextOf(key).Japanese);

    /// <summary>Our own texts call the blacksmith as the town does, in every language.</summary>
    [Fact]
    public void EveryTextThatNamesTheBlacksmithNamesItAlike()
    {
        // Rows are picked by their English text, and the match is case-sensitive: a text that says
        // "blacksmith" in lower case is not checked.
        var naming = Tables.SelectMany(table => table).Where(row => row.Text.English.Contains("Blacksmith")).ToList();

        // Assert.All passes on an empty list, so without this minimum a rewording of the English
        // texts could leave the two checks below with nothing to test.
        Assert.True(naming.Count >= 8);
        Assert.All(naming, row => Assert.Contains("铁匠铺", row.Text.Chinese));
        Assert.All(naming, row => Assert.Contains("ブラックスミス", row.Text.Japanese));
        // Searches every row, not just those picked above, because a Japanese text may use the
        // other word where the English one does not name the blacksmith at all.
        Assert.DoesNotContain(Tables.SelectMany(table => table), row => row.Text.Japanese.Contains("鍛冶屋"));
    }

    /// <summary>The popup's two titles are written alike: the name follows a colon and a space.</summary>
    [Fact]
    public void ADiscoveryAndAnAchievementAreAnnouncedAlike() =>
        Assert.EndsWith(": ", AchievementTexts.Table[AchievementText.GetAchievement].Japanese);

    /// <summary>
    /// Turns a quoted key into its stored text. "CaptionText.Refresh" splits into CaptionText,
    /// which selects the table whose key type has that name, and Refresh, which selects the row.
    /// </summary>
    private static Translation TextOf(string key)
    {
        var (family, name) = (key.Split('.')[0], key.Split('.')[1]);
        // Single throws when nothing matches, here and for the row below, so a key that was
        // removed or misspelt fails its test instead of being passed over.
        var table = Tables.Single(table => table.KeyType.Name == family);
        return table.Single(row => row.Key.ToString() == name).Text;
    }
}
