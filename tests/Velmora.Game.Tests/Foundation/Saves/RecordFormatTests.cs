using System.Text.Json;

namespace Velmora.Game.Tests;

/// <summary>
/// Each file holds a record as an older build wrote it, every member set: the game must read it and write the very same text,
/// or a player's saves would change form, or lose a member, on the next save. A record that later builds added to is kept in
/// each form, the later one named after what it added, as "UserInfoModel-PaidDays".
/// </summary>
public sealed class RecordFormatTests
{
    private static readonly string Formats = Path.Combine(AppContext.BaseDirectory, "Foundation", "Saves", "Formats");

    public static TheoryData<string> Records => [.. Names];

    private static IEnumerable<string> Names => Directory.GetFiles(Formats, "*.json").Select(path => Path.GetFileNameWithoutExtension(path));

    [Theory]
    [MemberData(nameof(Records))]
    public void AnOldFileReadsAndIsWrittenAgainByteForByte(string name)
    {
        using var session = new Session();
        var type = TypeOf(name);
        var text = File.ReadAllText(Path.Combine(Formats, name + ".json"));
        var read = typeof(FileHelper).GetMethod(nameof(FileHelper.DeserializeObject))!.MakeGenericMethod(type);

        var record = read.Invoke(null, [text])!;

        Assert.IsType(type, record);
        Assert.Equal(text, FileHelper.SerializeObject(record));
    }

    [Fact]
    public void ARecordTheGameDoesNotSaveIsRefusedRatherThanGuessed() =>
        Assert.Throws<NotSupportedException>(() => FileHelper.SerializeObject(new { Coin = 1 }));

    [Fact]
    public void TheFormatsCoverEveryRecordTheGameSaves()
    {
        var listed = typeof(FileHelper).Assembly.GetType("Velmora.Game.SavedRecords", throwOnError: true)!
            .GetCustomAttributes(typeof(System.Text.Json.Serialization.JsonSerializableAttribute), false).Length;
        var covered = Names.Select(TypeOf).Distinct().Count();
        Assert.Equal(listed, covered + 1); // PlayerInfoModel is only read, to learn which hero's record the file holds.
    }

    private static Type TypeOf(string name) =>
        typeof(FileHelper).Assembly.GetType("Velmora.Game." + name.Split('-')[0].Replace('.', '+'), throwOnError: true)!;
}
