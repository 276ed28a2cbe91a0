/*
 * Places itself at the origin block and sends a child projectile to where the target stands at
 * that moment. Init has to be called once after construction, as it starts the flight, the
 * shattering and the node's own removal.
 */
namespace Velmora.Game;

/// <summary>A shard of ice in flight, which shatters where it arrives.</summary>
public sealed class FrostStoneEffectScript : Node
{
    private const float Afterglow = 2;

    private static readonly Picture Shard = Picture.Of(
        128, 128,
        [
            .. Art.Styled(Shape.Path("M8 64L44 38 84 42 122 64 84 86 44 90z"), Palette.Ice, outline: 5),
            Shape.Path("M8 64H122L84 86 44 90z").Fill(Palette.Ice.Deep.WithAlpha(0.6f)),
        ]);

    private readonly Projectile projectile;

    public FrostStoneEffectScript() => projectile = Add(new Projectile(Palette.Ice, Shard, size: 1.5f));

    public void Init(BaseBlock origin, BaseBlock target, float effectTime)
    {
        Position = origin.Position;
        Fx.Burst(Position, Bursts.Flash(Palette.Ice));
        projectile.FlyTo(target.Position, effectTime).Ease(Ease.InQuart);
        // Only the projectile moves, so the shatter is placed by its position; this node's own is
        // still the starting point.
        After(effectTime, () => Fx.Burst(projectile.Position, [.. Bursts.Ice, Bursts.Wave(Palette.Ice)]));
        Destroy(effectTime + Afterglow);
    }
}
