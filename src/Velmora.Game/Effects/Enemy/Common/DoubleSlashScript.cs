/*
 * Cuts twice over the target and destroys up to two runes in line behind it. Run starts Slash,
 * which picks and locks the runes first, makes one cut, waits, then makes the crossing cut and
 * removes them.
 */
namespace Velmora.Game;

/// <summary>Two crossing slashes that carry on through the two runes behind the hero.</summary>
public sealed class DoubleSlashScript : BaseEffect
{
    private const int Depth = 2;
    private const float Slant = 35;

    public DoubleSlashScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.12f, 0.1f, 0.45f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Slash());

    protected override void Place() => StandOn(Target);

    private Routine Slash()
    {
        meleeCast();
        var way = Target.BattlePos - Origin.BattlePos;
        // From an attacker at (1, 1) and a target at (1, 2), way is (0, 1) and the cells are (1,
        // 3) and (1, 4). OfType drops cells without a block, and runes already locked are passed
        // over.
        var runes = Enumerable.Range(1, Depth)
            .Select(steps => BlockHelper.BlockAt(Blocks, Target.BattlePos + steps * way))
            .OfType<BaseBlock>()
            .Where(block => BlockHelper.IsNature(block) && block.LockFrom.Length == 0)
            .ToList();
        // Held through the wait, so that the runes are marked as taken until they are hidden.
        runes.ForEach(rune => rune.LockFrom = Origin.BlockKey);
        Cut(Slant);
        yield return Wait.For(PrepareTime);

        Cut(-Slant);
        foreach (var rune in runes)
        {
            RunWound(rune);
            // The rune stays until its wound effect has played, or goes at once if there is none.
            rune.Hide(WoundEffect?.EffectTime ?? 0, destory: true, needCallRemove: true, BaseBlock.HideTime, 0);
        }
    }

    private void Cut(float slant)
    {
        Fx.Burst(Position, Bursts.Slash(Palette.Blood, 3.2f), Bursts.Sparks(Palette.Blood, 6)).Rotation = Rotation + slant;
        PlaySound(Sfx.Slash);
    }
}
