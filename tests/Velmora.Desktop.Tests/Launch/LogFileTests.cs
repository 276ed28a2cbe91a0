/*
 * Checks LogFile against real files in a temporary folder: the change of files at each launch, the
 * cap on size, and what happens once the log is closed or could not be opened. Lines go in through
 * Write, and a test calls Flush or Dispose before it reads them back, since they need not be on
 * disk when Write returns.
 */
namespace Velmora.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-log-");

    private string Logs => Path.Combine(folder.FullName, LogFile.FolderName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EachLaunchStartsAFileAndKeepsOnlyTheLastOneBesideIt()
    {
        // Each opening moves the file before it to LastFileName, so the third launch pushes out
        // what the first wrote.
        foreach (var launch in new[] { "first", "second", "third" })
        {
            using var log = LogFile.Open(folder.FullName, Assert.Fail);
            log.Write($"Showing Logo in the {launch} launch");
            log.Write("Velmora had to stop: System.Exception: broken\n   at Somewhere()");
            Assert.True(log.Flush(Patience));
        }

        Assert.Equal(
            ["Showing Logo in the third launch", "Velmora had to stop: System.Exception: broken", "   at Somewhere()"],
            File.ReadAllLines(Path.Combine(Logs, LogFile.FileName)));
        Assert.Equal("Showing Logo in the second launch", File.ReadLines(Path.Combine(Logs, LogFile.LastFileName)).First());
        Assert.Equal(2, Directory.GetFiles(Logs).Length);
    }

    [Fact]
    public void WhatIsLoggedAfterTheFileIsClosedIsDropped()
    {
        var log = LogFile.Open(folder.FullName, Assert.Fail);
        log.Write("the last line");
        log.Dispose();
        // Writing to a closed log must not throw, and the Flush after it must report success
        // though nothing can be written any more.
        log.Write("a line from the process's very end");

        Assert.True(log.Flush(Patience));
        Assert.Equal(["the last line"], File.ReadAllLines(log.Path));
    }

    [Fact]
    public void AFullFileSaysSoOnceAndKeepsNothingAfter()
    {
        const int Cap = 1000;
        using (var log = LogFile.Open(folder.FullName, Assert.Fail, Cap))
        {
            // A line takes 47 bytes with its break, so at most 21 of the 100 fit under the cap of
            // 1000.
            for (var line = 0; line < 100; line++)
            {
                log.Write($"line {line:000} of the log, a little longer than most");
            }

            Assert.True(log.Flush(Patience));
        }

        var lines = File.ReadAllLines(Path.Combine(Logs, LogFile.FileName));
        // The closing line and its break are what may go over the cap.
        Assert.True(new FileInfo(Path.Combine(Logs, LogFile.FileName)).Length <= Cap + LogFile.FullLine(Cap).Length + 1);
        Assert.Equal(LogFile.FullLine(Cap), lines[^1]);
        Assert.Equal(1, lines.Count(line => line == LogFile.FullLine(Cap)));
        // The expected lines are numbered from 0 up to however many were kept, so a gap or a
        // change of order would show.
        Assert.Equal(Enumerable.Range(0, lines.Length - 1).Select(line => $"line {line:000} of the log, a little longer than most"), lines[..^1]);
    }

    [Fact]
    public void AFolderWhereNoLogCanBeWrittenCostsTheLogAlone()
    {
        // A file stands where the folder of the logs would be made.
        File.WriteAllText(Logs, "not a folder");
        var told = new List<string>();
        using var log = LogFile.Open(folder.FullName, told.Add);
        log.Write("a line that goes nowhere");

        Assert.False(log.IsOpen);
        // With no file open there is nothing to wait for, which counts as success.
        Assert.True(log.Flush(Patience));
        Assert.StartsWith($"The log cannot be kept in {Path.Combine(Logs, LogFile.FileName)}", Assert.Single(told));
        Assert.Equal("not a folder", File.ReadAllText(Logs));
    }
}
