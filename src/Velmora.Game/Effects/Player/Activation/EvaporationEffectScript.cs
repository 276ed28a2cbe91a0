/*
 * Run starts the steam, and Restore does the healing and cleansing 0.45 seconds later, as the
 * column stops emitting. Set only stores the two amounts, so it has to be called before Restore
 * reads them; until then both are 0.
 */
namespace Velmora.Game;

/// <summary>A column of steam that heals the hero and carries off the oldest debuffs.</summary>
public sealed class EvaporationEffectScript : BaseEffect
{
    private readonly Particles steamPs;
    private readonly Particles healPs;
    private readonly Particles cleansePs;
    private int healnum;
    private int cleanseNum;

    public EvaporationEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.3f, 0.1f);
        // The column's Duration copies PrepareTime, so the times have to be assigned before this
        // line.
        var column = Streams.Smoke(Palette.Steam) with { Rate = 45, Duration = PrepareTime, Area = new(1.4f, 0.6f), Speed = (2, 4) };
        steamPs = Add(new Particles(column, Bursts.Wave(Palette.Steam)));
        healPs = Add(new Particles(Bursts.Heal));
        cleansePs = Add(new Particles([.. Bursts.Magic(Palette.Wind), Bursts.Rising(Motes.Bubble, Palette.Wind)]));
    }

    public void Set(int heal, int cleansenum) => (healnum, cleanseNum) = (heal, cleansenum);

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        steamPs.Play();
        PlaySound(Sfx.Steam);
        After(PrepareTime, Restore);
    }

    protected override void Place() => Position = Target.Position;

    private void Restore()
    {
        var hero = GameManager.Instance.PlayerInfo;
        healPs.Play();
        hero.AddCombatHp(healnum);
        // The pattern matches only a list with at least one debuff, so a hero without any gets the
        // healing but no cleansing burst.
        if (hero.OldestDebuffs(cleanseNum) is [_, ..] debuffs)
        {
            cleansePs.Play();
            debuffs.ForEach(hero.Cleanse);
        }
    }
}
