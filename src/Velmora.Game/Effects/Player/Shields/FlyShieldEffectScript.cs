/*
 * Fades the shield in where the thrower stands, then runs one routine that visits the enemies in
 * list order, burst, sound and wound following each landing. Init sets the start position and
 * starts that routine, and OnUpdate turns the sprite separately from the movement.
 */
namespace Velmora.Game;

/// <summary>Captain Brakk's shield, which spins from one enemy to the next and deals each the same damage.</summary>
public sealed class FlyShieldEffectScript : Node
{
    private const float ReadyTime = 0.3f;
    private const float FlyTime = 0.2f;
    private const float EndTime = 0.3f;
    private const float Scatter = 0.5f;
    private const float Spin = 1080;

    private readonly Sprite shield;
    private readonly AudioSource audio;

    public FlyShieldEffectScript()
    {
        Layer = Engine.Layer.Effects;
        Add(new Trail(Palette.Defense.Mid, 1.1f, picture: Motes.Band));
        shield = Add(new Sprite(Art.Glyph("american-shield", Palette.Defense), 1.8f) { Alpha = 0, Order = 1 });
        audio = Add(new AudioSource());
    }

    /// <summary>Throws it, and returns the time until it is gone.</summary>
    public float Init(List<EnemyBaseBlock> enemies, int damage, BaseBlock origin)
    {
        Position = origin.Position;
        Start(Fly(enemies, damage, origin));
        // For three enemies this gives 0.3 + 5 * 0.2 + 0.3 = 1.6 seconds. The routine's own waits
        // and the last fade take 1.4, so the result runs one FlyTime past them.
        return ReadyTime + (enemies.Count + 2) * FlyTime + EndTime;
    }

    protected override void OnUpdate() => shield.LocalRotation -= Spin * Clock.Delta;

    private Routine Fly(List<EnemyBaseBlock> enemies, int damage, BaseBlock origin)
    {
        shield.AlphaTo(1, ReadyTime);
        yield return Wait.For(ReadyTime);
        AudioHelper.PlayOneShot(audio, Sfx.Throw);
        foreach (var enemy in enemies)
        {
            // The first flight takes 0.4 seconds and speeds up from rest; later ones keep an even
            // 0.2.
            var (time, ease) = enemy == enemies[0] ? (2 * FlyTime, Ease.InQuart) : (FlyTime, Ease.Linear);
            MoveTo(TransformHelper.Shift(enemy.Position, Scatter, Scatter), time).Ease(ease);
            yield return Wait.For(time);
            Fx.Burst((Position + enemy.Position) / 2, [.. Bursts.Hit(Palette.Defense), Bursts.Wave(Palette.Steel)]);
            AudioHelper.PlayOneShot(audio, Sfx.Block);
            enemy.TryWound(origin, damage);
        }

        shield.AlphaTo(0, EndTime);
        Destroy(TimedEffect.Lifetime);
    }
}
