/*
 * Asks the player for an enemy, then lets the fire effect's Init set how long the cast lasts.
 */
namespace Velmora.Game;

/// <summary>Sets an enemy of the player's choice on fire.</summary>
public sealed class FireScroll()
    : ScrollBase(ScrollText.FireScroll, Art.Icon("flame", Palette.Fire), ScrollQuality.Rare, uses: 3, makePrice: 100)
{
    private const int BurnRounds = 5;

    /// <summary>
    /// Must stay true, because Pick throws when the cast was started without a mask.
    /// </summary>
    public override bool NeedRunMask => true;

    public override string GetActiveCondition() => Text(ScrollText.FireScrollCondition);

    protected override void Run() => Pick(
        BlockHelper.SearchByType(Blocks, BlockType.Enemy),
        enemy => FinishAfter(Scene.Add(new FireScrollEffectScript()).Init(Battle_Manager, enemy, BurnRounds)));
}
