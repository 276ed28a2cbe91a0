namespace Velmora.Game;

/// <summary>One level of a building: its price in town coins, and what it gives.</summary>
public sealed record BuildingLevel(int Level, int Coin, BuildingText Content);
