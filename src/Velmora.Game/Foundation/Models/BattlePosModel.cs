namespace Velmora.Game;

/// <summary>A place in the world together with its board cell.</summary>
public sealed record BattlePosModel(Vector2 Position, Vector2 BattlePos);
