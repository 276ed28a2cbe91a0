/*
 * Init moves the node to the origin's cell, picks the runes within one cell, locked ones included,
 * and plays the petals. The buff follows after SpreadTime, and the node removes itself when Life
 * is over.
 */
namespace Velmora.Game;

/// <summary>A ring of petals that leaves a healing power on the runes around a cell.</summary>
public sealed class HealNovaEffectScript : Node
{
    private const int Reach = 1;
    private const float SpreadTime = 0.2f;
    private const float Life = 3;

    private readonly Particles ps;

    public HealNovaEffectScript()
    {
        Layer = Engine.Layer.Effects;
        var petals = Bursts.Tinted(Motes.Drop, Palette.Potion) with
        {
            Burst = 28,
            Speed = (7, 12),
            Drag = 5,
            Spin = 200,
            Size = (0.4f, 0.7f),
            Life = (0.5f, 0.8f),
        };
        ps = Add(new Particles(Bursts.Flash(Palette.Potion, 3.5f), Bursts.Wave(Palette.Potion, 6.5f), petals));
    }

    public void Init(List<BaseBlock> blocks, BaseBlock origin, int heal, int round)
    {
        Position = origin.Position;
        // ToList fixes the choice now, so runes that move during the 0.2 seconds before the buff
        // neither join nor drop out.
        var runes = BlockHelper.SearchNearbyNature(blocks, origin.BattlePosX, origin.BattlePosY, includeLocked: true, Reach).ToList();
        ps.Play();
        this.PlayClipOneShot(Sfx.Holy);
        After(SpreadTime, () => runes.ForEach(rune => Template.Of<HealingBuffScript>().GiveTo(rune, round, heal)));
        Destroy(Life);
    }
}
