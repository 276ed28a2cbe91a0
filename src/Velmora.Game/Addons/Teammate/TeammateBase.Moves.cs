/*
 * Moves the teammate by trading places with a neighbouring rune, and frames an attack with a lean
 * away from the target and back. PathSelect looks for a rune up to three times and passes the
 * first it finds to Move. ReadyMove and FinishMove show and hide the shadow, so each start needs
 * its matching end: Move sees to its own, while ReadyAttack leaves that to FinishAttack.
 */
namespace Velmora.Game;

// How a teammate steps, winds up and comes to rest.
public abstract partial class TeammateBase
{
    private const int StepTries = 3;
    private const float RetryTime = 0.01f;
    private const int ShadowOrder = 70;

    private static readonly Vector2 HopOffset = new(-0.5f, 1);

    /// <summary>Shown only while the teammate is off the ground.</summary>
    private Sprite ShadowSprite =>
        field ??= Add(new Sprite(Art.Tile(Palette.HeroTile), TileSize) { Color = Color.Black.WithAlpha(0.5f), Order = ShadowOrder });

    public override void ReadyMove()
    {
        base.ReadyMove();
        ShadowSprite.IsActive = true;
    }

    public override void FinishMove()
    {
        base.FinishMove();
        ShadowSprite.IsActive = false;
    }

    /// <summary>
    /// If no rune turns up in three tries, the routine ends with the teammate where it was, and the
    /// caller's action point is still spent.
    /// </summary>
    private Routine PathSelect(Vector2 way)
    {
        for (var attempt = 1; attempt <= StepTries; attempt++)
        {
            if (ChooseStep(way, isLastTry: attempt == StepTries) is { } rune)
            {
                yield return Wait.For(Move(rune));
                yield break;
            }

            yield return Wait.For(RetryTime);
        }
    }

    /// <summary>Straight ahead if it can, else half ahead, else sideways; at the last try, anywhere.</summary>
    private BaseBlock? ChooseStep(Vector2 way, bool isLastTry)
    {
        var ahead = BattlePos + BlockHelper.StepAlong(way);
        var neighbours = BlockHelper.SearchNearbyNature(Battle_Manager.Blocks, BattlePosX, BattlePosY, includeLocked: false, 1).ToList();
        // With the teammate at (3, 3) and the cell ahead at (4, 4), this keeps (4, 3) and (3, 4),
        // each nearer on one axis.
        var toward = neighbours.Where(rune =>
            (rune.BattlePosX == BattlePosX || rune.BattlePosX == ahead.X)
            && (rune.BattlePosY == BattlePosY || rune.BattlePosY == ahead.Y));
        var isFartherAcross = MathF.Abs(way.X) >= MathF.Abs(way.Y);
        return BlockHelper.BlockAt(neighbours, ahead)
            ?? Dice.Rules.Pick(toward)
            ?? Dice.Rules.Pick(neighbours.Where(rune => isFartherAcross ? rune.BattlePosX <= ahead.X : rune.BattlePosY <= ahead.Y))
            ?? (isLastTry ? Dice.Rules.Pick(neighbours) : null);
    }

    private Routine Move(BaseBlock rune)
    {
        var time = Global.EnemyMoveSpeed;
        // The rune is locked while it slides, so that a search without locked runes passes it over
        // until it has settled.
        rune.LockFrom = BlockKey;
        ReadyMove();
        PlaySound(Sfx.Step);
        Lean(HopOffset, time / 2, Ease.OutCirc);
        After(time / 2, () => Lean(Vector2.Zero, time / 2, Ease.InQuad));
        SwitchBattlePos(rune);
        this.Settle(time).OnDone(FinishMove);
        rune.Settle(time).OnDone(() => rune.LockFrom = "");
        yield return Wait.For(time);
    }

    private Routine ReadyAttack(BaseBlock target)
    {
        ReadyMove();
        // For a target to the right in the same row this gives (-0.25, 0.5), since an equal
        // coordinate takes the positive value.
        var away = new Vector2(target.BattlePosX > BattlePosX ? -0.25f : 0.25f, target.BattlePosY > BattlePosY ? -0.5f : 0.5f);
        Lean(away, Global.PlayerMoveSpeed / 2, Ease.OutCirc);
        yield return Wait.For(Global.PlayerMoveSpeed);
    }

    private Routine FinishAttack()
    {
        Lean(Vector2.Zero, Global.PlayerMoveSpeed / 4, Ease.Linear);
        yield return Wait.For(Global.PlayerMoveSpeed / 4);
        FinishMove();
    }
}
