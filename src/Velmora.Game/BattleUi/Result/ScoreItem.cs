namespace Velmora.Game;

/// <summary>One row of a run's score.</summary>
public sealed record ScoreItem(string ItemName, int ItemCoin, Color ItemColor, Picture Icon, bool IsTotal = false);
