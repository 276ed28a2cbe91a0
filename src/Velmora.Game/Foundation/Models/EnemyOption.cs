namespace Velmora.Game;

/// <summary>An enemy that an area may spawn: the first option whose cumulative rate reaches a draw of 1 to 100 is taken.</summary>
public sealed record EnemyOption(EnemyBaseBlock Enemy, int Rate);
