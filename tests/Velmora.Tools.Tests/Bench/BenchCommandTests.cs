/*
 * Checks on a real temporary folder that BenchCommand.FolderSize adds up bytes and files through
 * nested subfolders; the folder is deleted even when the assertion fails.
 */
namespace Velmora.Tools.Tests;

public sealed class BenchCommandTests
{
    [Fact]
    public void ThePublishedFolderCountsTheFilesOfItsSubfoldersToo()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-folder-size-");
        try
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, "Velmora"), new byte[300]);
            var licences = Directory.CreateDirectory(Path.Combine(folder.FullName, "licenses", "SkiaSharp"));
            File.WriteAllBytes(Path.Combine(licences.FullName, "LICENSE.txt"), new byte[45]);
            // An empty file adds no bytes but still counts: 300 + 45 + 0 = 345 bytes in 3 files.
            File.WriteAllBytes(Path.Combine(licences.FullName, "THIRD-PARTY-NOTICES.txt"), []);

            Assert.Equal((345L, 3), BenchCommand.FolderSize(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
