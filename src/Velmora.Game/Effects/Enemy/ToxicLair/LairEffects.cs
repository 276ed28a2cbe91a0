namespace Velmora.Game;

/// <summary>What the creatures of the venomous cave do to the board.</summary>
public static class LairEffects
{
    private const int FogRoundsOnHero = 3;
    private const int FatigueStrength = 2;
    private const int VenomRounds = 3;
    private const int VenomTag = 2;

    /// <summary>
    /// Puts a new enemy in a rune's place. The rune is locked, so that nobody takes it while it shrinks away. Without
    /// <paramref name="needCallRemove"/> the rune leaves the board quietly, as the new enemy already fills its cell.
    /// </summary>
    public static T Replace<T>(BaseBlock rune, BaseBlock summoner, bool needCallRemove = true) where T : EnemyBaseBlock, new()
    {
        rune.LockFrom = summoner.BlockKey;
        rune.Hide(0, destory: true, needCallRemove, BaseBlock.HideTime, 0);
        return (T)summoner.Battle_Manager.SetSingleEnemy(Template.Of<T>(), rune.BattlePos);
    }

    public static void FogHero(BaseBlock hero)
    {
        FogRune(hero, FogRoundsOnHero);
        Template.Of<FatigueBuffScript>().GiveTo(hero, FogRoundsOnHero, FatigueStrength);
    }

    public static void FogRune(BaseBlock rune, int rounds)
    {
        Global.BeePoisonBuff.GiveTo(rune, rounds);
        Global.UnhealBuff.GiveTo(rune, rounds);
    }

    /// <summary>Sprays venom on the free runes next to a block.</summary>
    public static void SprayAround(BaseBlock center)
    {
        Fx.Burst(center.Position, [Bursts.Wave(Palette.Poison, 5.4f), Bursts.Splash(Palette.Poison, 22), .. Bursts.Poison]);
        var blocks = center.Battle_Manager.Blocks;
        foreach (var rune in BlockHelper.SearchNearbyNature(blocks, center.BattlePosX, center.BattlePosY, includeLocked: false, 1))
        {
            Global.BeePoisonBuff.GiveTo(rune, VenomRounds, VenomTag);
        }
    }

    /// <summary>A bank of fog that billows out to about <paramref name="radius"/> in <paramref name="time"/>.</summary>
    public static ParticleStyle[] Fog(float radius, float time, int puffs, float puffSize)
    {
        var (life, drag) = (time + 0.8f, 2.5f / time);
        var cloud = Bursts.Cloud(Palette.Poison, puffs) with
        {
            Speed = (0.15f * radius * drag, radius * drag),
            Drag = drag,
            Gravity = default,
            Size = (puffSize * 0.6f, puffSize),
            Life = (life * 0.8f, life),
            StartColor = Palette.Poison.Mid.WithAlpha(0.45f),
            EndColor = Palette.Poison.Deep.WithAlpha(0.3f),
            Fade = (0.1f, 0.5f),
        };
        var bubbles = cloud with
        {
            Picture = Motes.Bubble,
            Burst = puffs / 2,
            Gravity = new(0, 2),
            Size = (0.15f, 0.35f),
            StartColor = Palette.Poison.Light,
            EndColor = Palette.Poison.Mid,
        };
        return [cloud, bubbles];
    }
}
