namespace Velmora.Game;

/// <summary>What the game is started with.</summary>
public sealed record LaunchSettings
{
    /// <summary>Every existing save is enciphered with this. It must never change.</summary>
    public const string DefaultSaveKey = "Vq7mK2xRb9TzL4hWc8NfD3sYg6JpA5eU";

    public GameChannel Channel { get; init; } = GameChannel.Corvesk;
    public float DevelopVersion { get; init; } = FeatureLevel.Warlock;
    public bool Debug { get; init; }
    public string DataFolder { get; init; } = "";

    /// <summary>Without an address the leaderboards are kept on this device.</summary>
    public Uri? RecordService { get; init; }

    /// <summary>Without an address the device's clock tells the date.</summary>
    public Uri? TimeService { get; init; }

    /// <summary>32 ASCII letters and digits that encipher the saves and the record service's fields.</summary>
    public string SaveKey { get; init; } = DefaultSaveKey;

    /// <summary>Leaves the key out, so that the settings can be logged.</summary>
    public override string ToString() => $"{Channel}, feature level {DevelopVersion}{(Debug ? ", debug" : "")}, data in {DataFolder}";
}
