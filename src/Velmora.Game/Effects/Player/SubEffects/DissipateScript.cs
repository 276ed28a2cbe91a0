/*
 * Picks the target's buffs from wherever they are kept, clears the first ones that qualify and
 * plays a burst, even if none were found.
 */
namespace Velmora.Game;

/// <summary>Strips up to <c>Param</c> good buffs from the target. One that resists cleansing stays, but counts.</summary>
public sealed class DissipateScript : CombatSubEffect
{
    private readonly Particles main;

    public DissipateScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0, 0.4f, 0.1f);
        main = Add(new Particles([.. Bursts.Magic(Palette.Magic), Bursts.Rising(Motes.Shard, Palette.Magic, 10)]));
    }

    protected override void Place() => Position = Target.Position;

    protected override void RunInCombat()
    {
        if (!BlockHelper.IsPlayable(Target))
        {
            return;
        }

        // The hero's buffs are held by PlayerInfo, each inside a wrapper, and not in the block's
        // own list.
        var buffs = Target.MainType == BlockType.Player
            ? GameManager.Instance.PlayerInfo.Buffs.Select(held => held.Buff)
            : Target.BuffList;
        var good = buffs.OfType<BuffBase>().Where(buff => buff is { IsWaitOver: false, Bufftype: BuffBase.BuffType.Buff });
        // Copied to a list first, because clearing a buff may change the collection that the query
        // is still reading.
        foreach (var buff in good.Take(Param).ToList())
        {
            buff.BuffClear(false);
        }

        main.Play();
    }
}
