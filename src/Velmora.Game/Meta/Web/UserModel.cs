namespace Velmora.Game;

/// <summary>Who sends a request to the record service.</summary>
public sealed record UserModel(string UserKey, string NikeName, string MachineCode, string LogTime);
