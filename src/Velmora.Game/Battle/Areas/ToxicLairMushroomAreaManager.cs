/*
 * Gives the sprouting base its count, its choice of a random cell and the enemy to place there,
 * and counts the area as over once Sprouted reaches enemyCount.
 */
namespace Velmora.Game;

/// <summary>Mushrooms spring up anywhere on the board.</summary>
public sealed class ToxicLairMushroomAreaManager : SproutingArea
{
    public required EnemyBaseBlock enemyPrefab { get; init; }

    public int enemyCount { get; init; } = 2;

    protected override int SproutCount => enemyCount;

    public override bool CheckAreaOver() => Sprouted >= enemyCount;

    protected override BaseBlock? FindSoil(List<BaseBlock> blocks) => BlockHelper.GetRandomNature(blocks, false);

    protected override void Sprout(Vector2 cell) => Battle_Manager.SetSingleEnemy(enemyPrefab, cell);
}
