/*
 * Strike locks random inner runes and starts a staggered Petrify routine for each, which puts a
 * stone enemy in the rune's cell. Descend then trades the dragon's cell with that of a random
 * corner rune, or leaves the dragon where it is if none is found.
 */
namespace Velmora.Game;

/// <summary>The frost dragon shoots stones into inner cells of the board, and lands in a corner.</summary>
public sealed class DragonFrostStoneEffectScript : FrostDragonFlight
{
    private const float Stagger = 0.05f;

    public DragonFrostStoneEffectScript()
        : base(riseShare: 0.25f) => (PrepareTime, EffectTime, AfterTime) = (1.2f, 0.5f, 0.6f);

    /// <summary>How many stones; 0 counts as 1.</summary>
    public int TargetNum { get; set; }

    protected override void Strike()
    {
        // The strict bounds leave out the outermost rows and columns.
        var inner = Blocks.Where(block =>
            block.BattlePosX is > 0 and < Global.BattleXNum - 1 && block.BattlePosY is > 0 and < Global.BattleYNum - 1);
        foreach (var (index, rune) in (BlockHelper.GetRandomNature(inner, Math.Max(1, TargetNum), false) ?? []).Index())
        {
            // Locked under the dragon's key before the routine waits, so the claim holds from the
            // moment of choice.
            rune.LockFrom = Origin.BlockKey;
            Start(Petrify(rune, index * Stagger));
        }
    }

    protected override void Descend()
    {
        if (BlockHelper.GetRandomNature(Blocks.Where(block => BlockHelper.CheckCorner(block, 1))) is { } corner)
        {
            corner.LockFrom = Origin.BlockKey;
            CellTrade.Trade(Origin, corner, AfterTime);
        }
    }

    private Routine Petrify(BaseBlock rune, float delay)
    {
        yield return Wait.For(delay);
        Add(new FrostStoneEffectScript()).Init(Origin, rune, EffectTime);
        PlaySound(Sfx.Ice);
        yield return Wait.For(EffectTime);

        PlaySound(Sfx.Freeze);
        Battle_Manager.SetSingleEnemy(Template.Of<DragonStoneManager>(), rune.BattlePos).ShowSleepEmoji(false);
        // The stone already stands in this cell, so the rune is destroyed without the remove call.
        rune.Hide(0, destory: true, needCallRemove: false, BaseBlock.HideTime, 0);
    }
}
