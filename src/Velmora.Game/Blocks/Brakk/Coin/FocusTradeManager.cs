/*
 * Lengthens the debuffs of enemies that already have some, once CountingCoinBlock calls Trigger. A
 * soul missile flies to each such enemy and carries the extra rounds, so the missile's own script
 * applies them.
 */
namespace Velmora.Game;

/// <summary>Coercive Deal: a long run of gold makes every enemy's debuffs last longer.</summary>
public sealed class FocusTradeManager() : CountingCoinBlock(
    "5-13", BlockQuality.Normal, Art.Glyph("shaking-hands", Palette.Gold).Badged("death-skull", Palette.Magic))
{
    public bool HasAddDebuff => HasAdd;

    protected override int RunLength => ByLevel(10, 8);

    private int ExtraRounds => ByLevel(1, 2);

    public override string GetName() => Text(BlockText.C_FocusTrade);

    public override string GetDesc() => Text(BlockText.C_FocusTradeDesc, RunLength, ExtraRounds);

    public override int GetBasicDescValue() => 1;

    protected override float Trigger()
    {
        var missile = Template.Of<SoulSmallMissileEffescScript>();
        var enemies = BlockHelper.SearchEnemiesWithDebuffs(Battle_Manager.Blocks);
        enemies.ForEach(enemy => missile.Launch(this, enemy, shot => shot.RoundIncrease = ExtraRounds));
        // With no debuffed enemy nothing flies, so the walk need not wait.
        return enemies.Count > 0 ? missile.TotalTime : 0;
    }
}
