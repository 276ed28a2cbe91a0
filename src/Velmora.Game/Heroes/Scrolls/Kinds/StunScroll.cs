/*
 * Leaves the stunning to the effect script, which gets the number of rounds and returns the
 * seconds to wait before the cast ends.
 */
namespace Velmora.Game;

/// <summary>Stuns every enemy for some rounds.</summary>
public sealed class StunScroll()
    : ScrollBase(ScrollText.StunScroll, Art.Icon("wolf-howl", Palette.Steel), ScrollQuality.Epic, uses: 2, makePrice: 300)
{
    protected override int Amount => 3;

    public override string GetActiveCondition() => Text(ScrollText.StunScrollCondition);

    protected override void Run() => FinishAfter(Scene.Add(new StunScrollEffectScript()).Init(Battle_Manager, Amount));
}
