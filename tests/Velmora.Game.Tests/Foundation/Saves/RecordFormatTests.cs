using System.Text.Json;

namespace Velmora.Game.Tests;

/// <summary>
/// Each file holds a record as an older build wrote it, every member set: the game must read it and write the very same text,
/// or a player's saves would change form, or lose a member, on the next save.
/// </summary>
public sealed class RecordFormatTests
{
    private static readonly string Formats = Path.Combine(AppContext.BaseDirectory, "Foundation", "Saves", "Formats");

    public static TheoryData<string> Records => [.. Directory.GetFiles(Formats, "*.json").Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory]
    [MemberData(nameof(Records))]
    public void AnOldFileReadsAndIsWrittenAgainByteForByte(string name)
    {
        using var session = new Session();
        var type = typeof(FileHelper).Assembly.GetType("Velmora.Game." + name.Replace('.', '+'), throwOnError: true)!;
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
        Assert.Equal(listed, Records.Count + 1); // PlayerInfoModel is only read, to learn which hero's record the file holds.
    }
}
