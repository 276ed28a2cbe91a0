/*
 * Three stars circle on a flat ellipse above the target, with Circle laying them out anew for each
 * angle of a looping animation. Effect also hooks EndWith to the enemy's OnDead, so a death ends
 * the show before its time. OnDestroyed takes that hook off again.
 */
namespace Velmora.Game;

/// <summary>Stars that circle over a stunned block, for a moment or until it dies.</summary>
public sealed class StunShowScript : BaseWoundEffect
{
    private const int StarCount = 3;
    private const float Height = 0.8f;
    private const float LapTime = 0.8f;

    private static readonly Vector2 Orbit = new(0.62f, 0.2f);

    private readonly Sprite[] stars;
    private EnemyBaseBlock? enemy;

    public StunShowScript()
    {
        EffectTime = 0.9f;
        Add(new Sprite(Motes.Ring) { Size = Orbit * 2.4f, Color = Palette.Gold.Mid, Blend = Blend.Additive });
        stars = [.. Enumerable.Range(0, StarCount).Select(_ => Add(new Sprite(Icons.Star, 0.52f)))];
        // The stars need a layout before Effect starts turning them, and Circle reads the array,
        // so it has to be filled first.
        Circle(0);
    }

    public override void Effect()
    {
        Position = Target.Position + new Vector2(0, Height);
        Animate(0, 360, LapTime, Circle).Loop();
        enemy = Target as EnemyBaseBlock;
        enemy?.OnDead += EndWith;
    }

    public override void DestorySelf() => Destroy(EffectTime);

    protected override void OnDestroyed() => enemy?.OnDead -= EndWith;

    private void EndWith(EnemyBaseBlock dead) => Destroy();

    private void Circle(float angle)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            // Three stars stand 360 / 3 = 120 degrees apart: at angle 30 they are at 30, 150 and
            // 270.
            var way = Angles.Direction(angle + i * 360f / stars.Length);
            stars[i].LocalPosition = way * Orbit;
            stars[i].SetScale(1 - way.Y * 0.25f);
        }
    }
}
