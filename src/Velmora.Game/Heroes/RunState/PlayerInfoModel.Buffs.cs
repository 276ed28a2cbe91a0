using System.Text.Json.Serialization;

namespace Velmora.Game;

// The buffs and the stun that sit on the hero.
public partial class PlayerInfoModel
{
    private const int MostRunningBuffs = 10;

    public delegate void BuffChangeDelegate(PlayerInfoModel sender, BuffBase buff, string buffkey);

    public event BuffChangeDelegate? OnBuffAdd;

    /// <summary>An entry outlasts its buff until the next tick, and has none in a record that was just loaded.</summary>
    public List<PlayerBuff> Buffs { get; set => field = value ?? []; } = [];

    /// <summary>The hero skips the next link.</summary>
    [JsonIgnore]
    public bool HasStun { get; set; }

    [JsonIgnore]
    public BaseWoundEffect? StunEffect { get; set; }

    /// <summary>Offers the hero a live buff. One that is resisted, refused or merged is destroyed.</summary>
    public void AddBuff(BuffBase buff, BattleManager battleManager)
    {
        if (Resists(buff))
        {
            battleManager.ShowResist(battleManager.Player);
            buff.Destroy();
            return;
        }

        var running = LiveBuffs().FindAll(live => !live.IsWaitOver);
        if (running.Count(live => live.CurrentRound > 0) >= MostRunningBuffs)
        {
            buff.Destroy();
            return;
        }

        if (running.Find(live => live.ID == buff.ID) is { } same)
        {
            if (same.AddSame(buff))
            {
                same.BuffStart(0);
            }

            buff.Destroy();
            return;
        }

        buff.SetPlayerPlace();
        Buffs.Add(new PlayerBuff(buff.ID, buff));
        buff.BuffStart(0);
        OnBuffAdd?.Invoke(this, buff, buff.Key);
    }

    /// <summary>Gives a saved entry its live buff again, without starting it.</summary>
    public void SetCombatBuff(string buffid, BuffBase buff)
    {
        if (Buffs.Find(entry => entry.BuffID == buffid) is { } saved)
        {
            saved.BuffSet(buff);
            OnBuffAdd?.Invoke(this, buff, buff.Key);
        }
    }

    public void ClearDebuff()
    {
        foreach (var debuff in LiveBuffs().Where(IsDebuff))
        {
            debuff.BuffClear(false);
        }
    }

    public List<PlayerBuff> OldestDebuffs(int most) =>
        [.. Buffs.Where(entry => entry.Buff is { IsRunning: true } buff && IsDebuff(buff)).Take(most)];

    public void Cleanse(PlayerBuff entry)
    {
        entry.Buff?.BuffClear(false);
        Buffs.Remove(entry);
    }

    /// <summary>Sets off the first buff of a kind; true when it went off and is gone.</summary>
    public bool ExplosionBuff<T>() where T : BuffBase
    {
        var entry = Buffs.Find(listed => listed.Buff is T);
        return entry is not null && entry.Buff.Exists() && entry.Buff.ExplosionBuffSelf() && Buffs.Remove(entry);
    }

    /// <summary>Full hit points, no shield and no buffs, as between two stages.</summary>
    public void ResetPlayer()
    {
        // Healed twice, since a buff that ends may take its share of the maximum along.
        CurrentHp = HpMax;
        LiveBuffs().ForEach(buff => buff.BuffClear(false));
        CurrentHp = HpMax;
        CurrentShield = 0;
        Buffs.Clear();
    }

    public void SetStun(bool isStun, BaseWoundEffect? stunEffect) => (HasStun, StunEffect) = (isStun, stunEffect);

    private static bool IsDebuff(BuffBase buff) => buff.Bufftype == BuffBase.BuffType.Debuff;

    private bool Resists(BuffBase buff) =>
        IsDebuff(buff) && LvStatus.ResisDebuffChange > 0 && Dice.Rules.Chance(LvStatus.ResisDebuffChange);

    private List<BuffBase> LiveBuffs() => [.. Buffs.Select(entry => entry.Buff).OfType<BuffBase>().Where(buff => buff.Exists())];
}
