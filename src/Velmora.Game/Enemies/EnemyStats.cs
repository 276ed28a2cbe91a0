namespace Velmora.Game;

/// <summary>An enemy kind's numbers, before the difficulty ladder scales them.</summary>
public sealed record EnemyStats(Roll Damage, Roll Hp, Roll Shield, int ActionPoint, int AttackRange);
