/*
 * Fires one shell at each marker, each in its own routine, so they land independently. Shell waits
 * a random moment, flies, removes its marker and calls Strike, which clears the runes in range and
 * wounds a hero there. SetFireTargets must come before Run, because the empty default list fires
 * nothing.
 */
namespace Velmora.Game;

/// <summary>One shell for each marker. It clears the runes around the mark, and a hero standing there cannot dodge it.</summary>
public sealed class ShipConnanFireEffectScript : BaseEffect
{
    private const float LongestStagger = 0.3f;

    private static readonly Vector2 Ship = new(20, 20);
    private static readonly Picture Ball = Picture.Of(128, 128, Art.Styled(Shape.Circle(64, 64, 46), Palette.Stone));

    private ConnanAimEffectScript[] fireTargets = [];

    public ShipConnanFireEffectScript() => PrepareTime = 2.2f;

    public int Range { get; private set; }

    public int Damage { get; private set; }

    public void SetFireTargets(ConnanAimEffectScript[] list, int range, int damage) =>
        (fireTargets, Range, Damage) = (list, range, damage);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Array.ForEach(fireTargets, aim => Start(Shell(aim)));

    private Routine Shell(ConnanAimEffectScript aim)
    {
        // Up to 0.3 s of delay plus 2.2 s of flight puts each landing between 2.2 and 2.5 s.
        yield return Wait.For(Dice.Rules.Between(0, LongestStagger));

        var (place, cell) = aim.TargetBattlePos;
        var shell = Add(new Projectile(Palette.Fire, Ball, 0.8f + 0.5f * Range));
        shell.Position = Ship;
        shell.FlyTo(place, PrepareTime);
        PlaySound(Sfx.Cannon);
        After(PrepareTime / 2, () => PlaySound(Sfx.Fly));
        yield return Wait.For(PrepareTime);

        aim.Destroy();
        Fx.Burst(place, Bursts.Explosion).SetScale(1 + 0.8f * Range);
        Camera.Shake(0.3f, 0.6f);
        PlaySound(Range > 1 ? Sfx.ExplosionBig : Sfx.Explosion);
        Strike(cell);
    }

    private void Strike(Vector2 cell)
    {
        // ToList fixes the runes before the loop starts to lock them, as the search leaves out
        // locked ones.
        foreach (var rune in BlockHelper.SearchNearbyNature(Blocks, cell.X, cell.Y, includeLocked: false, Range).ToList())
        {
            // The lock also keeps a later shell with an overlapping range from hiding the same
            // rune again.
            rune.LockFrom = Origin.BlockKey;
            Fx.Burst(rune.Position, Bursts.Dust);
            rune.Hide(Dice.Rules.Between(0, 0.2f), destory: true, needCallRemove: true, BaseBlock.HideTime, 1);
        }

        // The hero's cell is read at landing, so one who has left the range by then is not hit.
        // Each shell checks for itself, so two that cover the hero wound him twice.
        if (Target.MainType == BlockType.Player && BlockHelper.IsNearbyWithCenter(Target.BattlePos, cell, Range))
        {
            GameManager.Instance.PlayerInfo.DirectWound(Attacker, Target, true, WoundResultType.Normal, Damage);
        }
    }
}
