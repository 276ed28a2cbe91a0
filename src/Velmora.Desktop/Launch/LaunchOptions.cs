using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text;
using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>The command-line options that make up the game's <see cref="LaunchSettings"/>.</summary>
public sealed class LaunchOptions
{
    /// <summary>Another cipher key is given in this environment variable, where a list of processes does not show it.</summary>
    public const string SaveKeyVariable = "VELMORA_SAVE_KEY";

    private const string LevelSentence = "--feature-level takes a number from 1.0 to 2.0, such as 1.7.";

    private static readonly LaunchSettings Defaults = new();

    private readonly Option<GameChannel> channel = new("--channel")
    {
        Description = "The edition: Corvesk is international; Quendo is Chinese and offers videos.",
        DefaultValueFactory = _ => Defaults.Channel,
    };

    private readonly Option<float> featureLevel = new("--feature-level")
    {
        Description = "1.5 brings scrolls, 1.7 the Warlock, 2.0 the tower.",
        DefaultValueFactory = _ => Defaults.DevelopVersion,
        CustomParser = result => Number<float>(result, LevelSentence, level => level is >= FeatureLevel.First and <= FeatureLevel.Tower),
    };

    private readonly Option<bool> debug = new("--debug") { Description = "Unlocks everything and shows errors on screen." };

    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir")
    {
        Description = "Where the saves are kept.",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(UserFolder, "Velmora")),
        CustomParser = ReadDataFolder,
    };

    private readonly Option<Uri?> recordService = Address("--record-service", "The leaderboards' service. By default they stay local.");
    private readonly Option<Uri?> timeService = Address("--time-service", "The service that tells the date. By default the clock does.");

    public LaunchOptions(Command command)
    {
        foreach (var option in new Option[] { channel, featureLevel, debug, dataFolder, recordService, timeService })
        {
            command.Add(option);
        }

        channel.AcceptOnlyFromAmong(Enum.GetNames<GameChannel>());
        command.Validators.Add(CheckSaveKey);
    }

    private static string SaveKey => Environment.GetEnvironmentVariable(SaveKeyVariable) ?? LaunchSettings.DefaultSaveKey;

    private static string UserFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>A number in the usual notation that <paramref name="fits"/>, or the sentence that tells what the option takes.</summary>
    public static T Number<T>(ArgumentResult result, string whatItTakes, Predicate<T>? fits = null) where T : struct, IParsable<T>
    {
        if (T.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var number) && (fits?.Invoke(number) ?? true))
        {
            return number;
        }

        result.AddError(whatItTakes);
        return default;
    }

    public LaunchSettings Read(ParseResult result) => new()
    {
        Channel = result.GetValue(channel),
        DevelopVersion = result.GetValue(featureLevel),
        Debug = result.GetValue(debug),
        DataFolder = result.GetRequiredValue(dataFolder).FullName,
        RecordService = result.GetValue(recordService),
        TimeService = result.GetValue(timeService),
        SaveKey = SaveKey,
    };

    private static void CheckSaveKey(CommandResult result)
    {
        if (SaveKey.Length != LaunchSettings.DefaultSaveKey.Length || !SaveKey.All(char.IsAsciiLetterOrDigit))
        {
            result.AddError($"{SaveKeyVariable} must be {LaunchSettings.DefaultSaveKey.Length} letters and digits.");
        }
    }

    /// <summary>A folder that the saves could not be written to would only fail on every save of the game.</summary>
    private static DirectoryInfo? ReadDataFolder(ArgumentResult result)
    {
        var given = result.Tokens[0].Value;
        DirectoryInfo? folder = null;
        try
        {
            folder = given.Length > 0 ? new DirectoryInfo(given) : null;
        }
        catch (ArgumentException)
        {
        }

        if ((folder is null ? "--data-dir takes the path of a folder, and that is none." : WhyUnusable(folder.FullName)) is { } why)
        {
            result.AddError(why);
            return null;
        }

        return folder;
    }

    /// <summary>
    /// Tries a file in the folder of the saves, or in the nearest folder above it that is there, since the game makes the rest.
    /// </summary>
    private static string? WhyUnusable(string folder)
    {
        var cannot = $"--data-dir takes a folder that can be written, and {folder} cannot be.";
        if (!HasRoomForSaves(folder))
        {
            return $"--data-dir takes a folder whose path leaves room for the saves, and {folder} is too long.";
        }

        var nearest = Path.Combine(folder, UserData.SaveFolder);
        while (!Directory.Exists(nearest))
        {
            if (File.Exists(nearest))
            {
                return $"--data-dir takes a folder, and {nearest} is a file.";
            }

            // A drive or share that is not there has no folder above it.
            if (Path.GetDirectoryName(nearest) is not { } above)
            {
                return cannot;
            }

            nearest = above;
        }

        try
        {
            var probe = Path.Combine(nearest, $".velmora-{Guid.NewGuid():N}.probe");
            using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            file.WriteByte(0);
            file.Flush();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return cannot;
        }
    }

    /// <summary>
    /// Whether the system takes the names of the saves in the folder: file systems take 255 bytes to a name, and the system
    /// a path of 4095 (1023 on macOS). The longest name of a save is one set aside, such as "Exploration.sav.unreadable12".
    /// </summary>
    private static bool HasRoomForSaves(string folder)
    {
        const int LongestName = 255;
        const int LongestSaveName = 32;
        var longestPath = OperatingSystem.IsMacOS() ? 1023 : 4095;
        var names = folder.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        return names.All(name => Encoding.UTF8.GetByteCount(name) <= LongestName)
            && Encoding.UTF8.GetByteCount(Path.Combine(folder, UserData.SaveFolder)) + 1 + LongestSaveName <= longestPath;
    }

    private static Option<Uri?> Address(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",
        CustomParser = result =>
        {
            if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            {
                return address;
            }

            result.AddError($"{name} takes an address that starts with http:// or https://.");
            return null;
        },
    };
}
