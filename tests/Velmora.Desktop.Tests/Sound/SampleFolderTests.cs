/*
 * Checks that SampleFolder keeps a piece only if its writer finishes, and that SoundBank still
 * yields samples when the folder cannot be made. Each test works in a temporary directory of its
 * own, removed by Dispose.
 */
namespace Velmora.Desktop.Tests;

public sealed class SampleFolderTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmora-samples-");

    private string Folder => SampleFolder.In(data.FullName);

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void APieceIsKeptWholeOrNotAtAllAndTidyingLeavesOnlyThoseInUse()
    {
        var folder = new SampleFolder(Folder);
        Assert.Null(folder.Open("menu"));

        folder.Keep("menu", stream => stream.Write([1, 2, 3]));
        folder.Keep("boss", stream => stream.Write([4]));
        // Fails with two bytes already written, so a piece cut short must not be found by Open
        // later.
        var full = Assert.Throws<IOException>(() => folder.Keep("battle", stream =>
        {
            stream.Write([5, 6]);
            throw new IOException("No space left on device");
        }));
        folder.Tidy(["menu", "battle"]);

        Assert.Equal("No space left on device", full.Message);
        Assert.Null(folder.Open("battle"));
        Assert.Null(folder.Open("boss"));
        using var menu = folder.Open("menu")!;
        // One byte longer than the piece, so reading 3 shows that nothing follows them.
        var bytes = new byte[4];
        Assert.Equal(3, menu.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false));
        // Also shows that the failed writing left no file behind.
        Assert.Equal(["menu" + SampleFolder.Extension], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public async Task MusicThatCannotBeKeptIsHeldInMemory()
    {
        using var runtime = new Runtime();
        // A file in the place of the parent directory keeps the folder from being created.
        File.WriteAllText(Path.GetDirectoryName(Folder)!, "a file where the folder would go");
        var piece = new SoundClip(new SoundRecipe(0.5f, () => SoundPatch.Sine(440, 0.5f)) { IsStereo = true });

        var samples = await new SoundBank(new SampleFolder(Folder), [piece.Recipe]).Load(piece);

        Assert.IsType<Waveform>(samples);
    }
}
