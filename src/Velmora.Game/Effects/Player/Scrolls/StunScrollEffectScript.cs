namespace Velmora.Game;

/// <summary>A howl that gathers on the hero, sweeps the board and stuns every enemy.</summary>
public sealed class StunScrollEffectScript : Node
{
    private const float CastTime = 1;

    public StunScrollEffectScript() => Layer = Engine.Layer.Effects;

    /// <summary>Starts it, and returns the seconds that the cast lasts.</summary>
    public float Init(BattleManager battle, int rounds)
    {
        Position = battle.Player.Position;
        Start(Howl(battle, rounds));
        return CastTime;
    }

    private Routine Howl(BattleManager battle, int rounds)
    {
        var charge = Add(new Particles(Streams.Gather(Palette.Gold)) { AutoPlay = true });
        yield return Wait.For(0.5f);
        charge.Stop();
        Fx.Burst(Position, Bursts.Flash(Palette.Gold, 4), Bursts.Wave(Palette.Gold, 22), Bursts.Wave(Palette.Steel, 12));
        this.PlayClipOneShot(Sfx.Howl);
        yield return Wait.For(0.1f);
        foreach (var enemy in BlockHelper.SearchByType(battle.Blocks, BlockType.Enemy))
        {
            Template.Of<StunBuffScript>().GiveTo(enemy, rounds);
            Template.Of<StunShowScript>().ShowOn(null, enemy);
        }

        Destroy(3);
    }
}
