using System.CommandLine;
using Velmora.Game;

namespace Velmora.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    private readonly RootCommand command = [];
    private readonly LaunchOptions options;

    public LaunchOptionsTests() => options = new LaunchOptions(command);

    [Fact]
    public void WithoutOptionsTheGameIsInternationalAndOffline()
    {
        var settings = options.Read(command.Parse(""));

        Assert.True(settings is { Channel: GameChannel.Corvesk, DevelopVersion: 1.7f, Debug: false });
        Assert.True(settings is { RecordService: null, TimeService: null });
        Assert.True(Path.IsPathRooted(settings.DataFolder));
        Assert.DoesNotContain(settings.SaveKey, settings.ToString());
    }

    [Fact]
    public void EachOptionReachesItsSetting()
    {
        var line = "--channel Quendo --feature-level 2.0 --debug --data-dir saves --record-service http://a/ --time-service https://b/";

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
        var (errors, settings) = WithKey(Key, () =>
        {
            var result = command.Parse("");
            return (result.Errors, options.Read(result));
        });

        Assert.Empty(errors);
        Assert.Equal(Key, settings.SaveKey);
    }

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

    [Theory]
    [InlineData("--channel 7")]
    [InlineData("--feature-level high")]
    [InlineData("--record-service /etc/passwd")]
    public void ABadValueIsRefused(string line) => Assert.NotEmpty(command.Parse(line).Errors);

    [Theory]
    [InlineData("--feature-level high", "--feature-level takes a number, such as 1.7.")]
    [InlineData("--feature-level 1,5x", "--feature-level takes a number, such as 1.7.")]
    [InlineData("--record-service ftp://a/", "--record-service takes an address that starts with http:// or https://.")]
    public void ABadNumberOrAddressIsTold(string line, string sentence) =>
        Assert.Equal(sentence, Assert.Single(command.Parse(line).Errors).Message);

    private static T WithKey<T>(string key, Func<T> work)
    {
        Environment.SetEnvironmentVariable(LaunchOptions.SaveKeyVariable, key);
        try
        {
            return work();
        }
        finally
        {
            Environment.SetEnvironmentVariable(LaunchOptions.SaveKeyVariable, null);
        }
    }
}
