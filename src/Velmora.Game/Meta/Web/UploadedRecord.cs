namespace Velmora.Game;

/// <summary>A won run as it is sent to the record service, which adds who sent it and when.</summary>
public sealed record UploadedRecord(PlayerClass Playerclass, int GameLevel, int TotalRound, string? BlocksID);
