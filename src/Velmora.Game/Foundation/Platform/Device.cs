namespace Velmora.Game;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdFileName = "/install.id";

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Current.Now;

    public static IFileStore Files => Runtime.Find<IFileStore>() ?? Runtime.Provide<IFileStore>(new DiskFileStore());

    public static string DataFolder => GameManager.Instance.Launch.DataFolder;

    private static IDevice Current =>
        Runtime.Find<IDevice>() ?? throw new InvalidOperationException("The game was started without a device.");

    public static string NewId() => Current.NewId().ToString();

    /// <summary>A random id, made once for each installation. It says nothing about the hardware.</summary>
    public static string GetInstallId()
    {
        var path = DataFolder + IdFileName;
        try
        {
            if (Files.Exists(path) && Guid.TryParse(Files.Read(path), out var stored))
            {
                return stored.ToString();
            }
        }
        catch (Exception error) when (FileHelper.IsFileError(error))
        {
            Log.Warning(LogText.Plain($"Could not read {path}: {error.Message}"));
        }

        var id = NewId();
        FileHelper.CreateFile(path, id);
        return id;
    }
}
