namespace Velmora.Game;

public abstract partial class BaseBlock
{
    public const int MaxBuffs = 4;

    /// <summary>How long a buff that was merged into one of its kind lingers, unlisted.</summary>
    private const float MergedBuffLife = 1;

    /// <summary>In the order they came. Ended buffs stay listed until the next <see cref="ClearBuff"/>.</summary>
    public List<BuffBase> BuffList { get; } = [];

    /// <summary>The buffs that have not ended.</summary>
    public IEnumerable<BuffBase> LiveBuffs => BuffList.Where(buff => buff.Exists() && !buff.IsWaitOver);

    /// <summary>
    /// Places a buff or merges it into one of its kind. A full block refuses it, unless <paramref name="focus"/> is set: a
    /// refused buff is left as it was, still the caller's.
    /// </summary>
    public virtual void AddBuff(BuffBase buff, bool focus = false)
    {
        if (!focus && LiveBuffs.Count() >= MaxBuffs)
        {
            return;
        }

        if (LiveBuffs.FirstOrDefault(held => held.ID == buff.ID) is { } same)
        {
            if (same.AddSame(buff))
            {
                same.BuffStart(0);
            }

            buff.Destroy(MergedBuffLife);
            return;
        }

        buff.SetItemPlace();
        BuffList.Add(buff);
        blockStatus.AddBuff(buff);
        buff.BuffStart(0);
    }

    /// <summary>Ticks every buff once and returns the longest time that one takes.</summary>
    public virtual float ActiveBuff() => LiveBuffs.ToList().Select(buff => buff.BuffActive(0)).DefaultIfEmpty().Max();

    public void ClearBuff() => BuffList.RemoveAll(buff => !buff.Exists());

    protected void StopBuffs() => BuffList.FindAll(buff => buff.Exists()).ForEach(buff => buff.Stop());
}
