namespace Velmora.Game;

/// <summary>A leaderboard, as the record service sends it.</summary>
public sealed record WebRecordModel(List<SinglePlayerRecordModel>? List);
