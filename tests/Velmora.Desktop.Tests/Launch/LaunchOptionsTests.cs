/*
 * Checks how a command line becomes LaunchSettings, or is refused with a sentence for the player.
 * The constructor lets LaunchOptions fill an empty RootCommand; a test then parses a line with the
 * command and hands the result to options.Read. Bad values are found while parsing and stand in
 * the result's Errors, so most refusals are checked without reading settings. The save key comes
 * from an environment variable instead, which WithKey sets for the length of one call.
 */
using System.CommandLine;
using Velmora.Game;

namespace Velmora.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    private const string LevelSentence = "--feature-level takes a number from 1.0 to 2.0, such as 1.7.";

    private readonly RootCommand command = [];
    private readonly LaunchOptions options;

    /// <summary>
    /// A field initializer cannot use another instance field, so the options are made here, once
    /// the command exists.
    /// </summary>
    public LaunchOptionsTests() => options = new LaunchOptions(command);

    [Fact]
    public void WithoutOptionsTheGameIsInternationalAndOffline()
    {
        var settings = options.Read(command.Parse(""));

        Assert.True(settings is { Channel: GameChannel.Corvesk, DevelopVersion: 1.7f, Debug: false });
        Assert.True(settings is { RecordService: null, TimeService: null });
        Assert.True(Path.IsPathRooted(settings.DataFolder));
        // The settings' text has to leave the key out, so that printing them does not give it
        // away.
        Assert.DoesNotContain(settings.SaveKey, settings.ToString());
    }

    [Fact]
    public void EachOptionReachesItsSetting()
    {
        var line = "--channel Quendo --feature-level 2.0 --debug --data-dir saves --record-service http://a/ --time-service https://b/";

        // Comparing whole settings also shows that no option changes a setting that is not its
        // own, and that the relative folder is made a full path.
        Assert.Equal(
            new LaunchSettings
            {
                Channel = GameChannel.Quendo,
                DevelopVersion = 2,
                Debug = true,
                DataFolder = Path.GetFullPath("saves"),
                RecordService = new Uri("http://a/"),
                TimeService = new Uri("https://b/"),
            },
            options.Read(command.Parse(line)));
    }

    [Fact]
    public void AKeyFromTheEnvironmentEnciphersTheSaves()
    {
        const string Key = "Zx3kP9qLm2Rt7WbN5cYh8JdF4gSa6EuV";
        // Parsing and reading both stay inside the call, because the variable is cleared as soon
        // as WithKey returns.
        var (errors, settings) = WithKey(Key, () =>
        {
            var result = command.Parse("");
            return (result.Errors, options.Read(result));
        });

        Assert.Empty(errors);
        Assert.Equal(Key, settings.SaveKey);
    }

    /// <summary>
    /// The keys have 31 characters, 33, 32 with a punctuation mark, and 32 with a letter outside
    /// ASCII, which char.IsLetter would let through.
    /// </summary>
    [Theory]
    [InlineData("Zx3kP9qLm2Rt7WbN5cYh8JdF4gSa6Eu")]
    [InlineData("Zx3kP9qLm2Rt7WbN5cYh8JdF4gSa6EuVw")]
    [InlineData("Zx3kP9qLm2Rt7WbN5cYh8JdF4gSa6Eu!")]
    [InlineData("Zx3kP9qLm2Rt7WbN5cYh8JdF4gSa6EuÄ")]
    public void AKeyThatIsNotThirtyTwoLettersAndDigitsIsRefusedWithoutBeingShown(string key)
    {
        var error = Assert.Single(WithKey(key, () => command.Parse("").Errors));

        Assert.Contains(LaunchOptions.SaveKeyVariable, error.Message);
        Assert.DoesNotContain(key, error.Message);
    }

    /// <summary>
    /// Enum parsing takes any number, so 7 needs a check of its own; and on Unix a rooted path
    /// parses as an absolute file address, so being absolute is not enough for a service.
    /// </summary>
    [Theory]
    [InlineData("--channel 7")]
    [InlineData("--feature-level high")]
    [InlineData("--record-service /etc/passwd")]
    public void ABadValueIsRefused(string line) => Assert.NotEmpty(command.Parse(line).Errors);

    /// <summary>
    /// 0.99 and 2.01 lie just outside the range. NaN is neither below 1 nor above 2, so a check
    /// written as those two comparisons would let it through. Assert.Single also demands that no
    /// second error from the parser stands beside the sentence.
    /// </summary>
    [Theory]
    [InlineData("--feature-level high", LevelSentence)]
    [InlineData("--feature-level 1,5x", LevelSentence)]
    [InlineData("--feature-level 9", LevelSentence)]
    [InlineData("--feature-level -1", LevelSentence)]
    [InlineData("--feature-level 0.99", LevelSentence)]
    [InlineData("--feature-level 2.01", LevelSentence)]
    [InlineData("--feature-level NaN", LevelSentence)]
    [InlineData("--feature-level Infinity", LevelSentence)]
    [InlineData("--feature-level -Infinity", LevelSentence)]
    [InlineData("--record-service ftp://a/", "--record-service takes an address that starts with http:// or https://.")]
    public void ABadNumberOrAddressIsTold(string line, string sentence) =>
        Assert.Equal(sentence, Assert.Single(command.Parse(line).Errors).Message);

    /// <summary>
    /// 1 and 2.0 are the ends of the range, which belong to it. 1.6 has no exact binary form, so
    /// the text must be read to the same float as the literal.
    /// </summary>
    [Theory]
    [InlineData("1", 1f)]
    [InlineData("1.5", 1.5f)]
    [InlineData("1.6", 1.6f)]
    [InlineData("2.0", 2f)]
    public void EveryFeatureLevelOfTheGameIsTaken(string level, float developVersion)
    {
        var result = command.Parse($"--feature-level {level}");

        Assert.Empty(result.Errors);
        Assert.Equal(developVersion, options.Read(result).DevelopVersion);
    }

    [Fact]
    public void AFolderThatCannotHoldTheSavesIsRefusedAndTheGameEndsWithOne()
    {
        var root = Directory.CreateTempSubdirectory("saves-");
        try
        {
            var file = Path.Combine(root.FullName, "a file");
            File.WriteAllText(file, "");
            Assert.Equal($"--data-dir takes a folder, and {file} is a file.", Refusal(file));
            // For a folder below a file, the sentence names the file that stands in the way and
            // not the path that was asked for.
            Assert.Equal($"--data-dir takes a folder, and {file} is a file.", Refusal(Path.Combine(file, "Velmora")));

            // Not even the system's administrator may make a file there.
            Assert.Equal("--data-dir takes a folder that can be written, and /proc/Velmora cannot be.", Refusal("/proc/Velmora"));

            var fresh = Path.Combine(root.FullName, "new", "Velmora");
            Assert.Empty(command.Parse($"--data-dir \"{fresh}\"").Errors);
            // The folder was accepted though it does not exist yet, and checking it left nothing
            // behind: neither "new" nor a trial file.
            Assert.Equal(["a file"], root.EnumerateFileSystemInfos().Select(entry => entry.Name));

            // The saves go in a folder of their own in it, which a file may stand in the way of.
            var blocked = root.CreateSubdirectory("blocked").FullName;
            File.WriteAllText(Path.Combine(blocked, "Save"), "");
            Assert.Equal($"--data-dir takes a folder, and {Path.Combine(blocked, "Save")} is a file.", Refusal(blocked));

            // No name, and names longer than file systems take, of the folder or of one above it.
            Assert.Equal("--data-dir takes the path of a folder, and that is none.", Refusal(""));
            // 21 names of 200 letters and 20 slashes make 4220 characters, more than the 4096 that
            // Linux takes for a path, though each name alone is short enough.
            var deep = string.Join('/', Enumerable.Repeat(new string('d', 200), 21));
            // A name may have 255 bytes. The first has 256; the second has 128 characters, but
            // each é takes two bytes in UTF-8, which makes 256 again, here in the folder above.
            foreach (var tooLong in new[] { new string('a', 256), Path.Combine(new string('é', 128), "Velmora"), deep })
            {
                var path = Path.Combine(root.FullName, tooLong);
                Assert.Equal($"--data-dir takes a folder whose path leaves room for the saves, and {path} is too long.", Refusal(path));
            }

            // 255 bytes is the longest name that is still taken.
            Assert.Empty(command.Parse(["--data-dir", Path.Combine(root.FullName, new string('a', 255))]).Errors);
            Assert.Equal(1, command.Parse(["--data-dir", ""]).Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null }));

            var quiet = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };
            Assert.Equal(1, command.Parse($"--data-dir \"{file}\"").Invoke(quiet));
        }
        finally
        {
            root.Delete(recursive: true);
        }

        // The arguments go in as an array, so that an empty path, or one with a space such as "a
        // file", stays one argument.
        string Refusal(string folder) => Assert.Single(command.Parse(["--data-dir", folder]).Errors).Message;
    }

    /// <summary>
    /// The variable belongs to the whole process, so the work must finish before this returns; a
    /// lazy result would be evaluated without the key.
    /// </summary>
    private static T WithKey<T>(string key, Func<T> work)
    {
        Environment.SetEnvironmentVariable(LaunchOptions.SaveKeyVariable, key);
        try
        {
            return work();
        }
        finally
        {
            // Null removes the variable, even after a failed assertion, so that later tests parse
            // without a key.
            Environment.SetEnvironmentVariable(LaunchOptions.SaveKeyVariable, null);
        }
    }
}
