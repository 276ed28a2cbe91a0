using System.Reflection;

namespace Velmora.Game.Tests;

/// <summary>Texts that are the game's own wording in one language, kept exactly as they were written.</summary>
public sealed class QuotedTextTests
{
    private static readonly List<ITextTable> Tables =
    [
        .. typeof(Local).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(ITextTable)))
            .Select(field => field.GetValue(null))
            .OfType<ITextTable>(),
    ];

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

    [Theory]
    [MemberData(nameof(Japanese))]
    public void AJapaneseTextOfTheGamesOwnStandsAsWritten(string key, string text) =>
        Assert.Equal(text, TextOf(key).Japanese);

    /// <summary>Our own texts call the blacksmith as the town does, in every language.</summary>
    [Fact]
    public void EveryTextThatNamesTheBlacksmithNamesItAlike()
    {
        var naming = Tables.SelectMany(table => table).Where(row => row.Text.English.Contains("Blacksmith")).ToList();

        Assert.True(naming.Count >= 8);
        Assert.All(naming, row => Assert.Contains("铁匠铺", row.Text.Chinese));
        Assert.All(naming, row => Assert.Contains("ブラックスミス", row.Text.Japanese));
        Assert.DoesNotContain(Tables.SelectMany(table => table), row => row.Text.Japanese.Contains("鍛冶屋"));
    }

    /// <summary>The popup's two titles are written alike: the name follows a colon and a space.</summary>
    [Fact]
    public void ADiscoveryAndAnAchievementAreAnnouncedAlike() =>
        Assert.EndsWith(": ", AchievementTexts.Table[AchievementText.GetAchievement].Japanese);

    private static Translation TextOf(string key)
    {
        var (family, name) = (key.Split('.')[0], key.Split('.')[1]);
        var table = Tables.Single(table => table.KeyType.Name == family);
        return table.Single(row => row.Key.ToString() == name).Text;
    }
}
