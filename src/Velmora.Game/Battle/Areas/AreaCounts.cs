namespace Velmora.Game;

/// <summary>The counters that an area begins with: all 0, unless the battle was continued in it.</summary>
public readonly record struct AreaCounts(int Rounds, int Kills, int AreaRounds, int AreaKills, int AreaBorns, int AreaEvents);
