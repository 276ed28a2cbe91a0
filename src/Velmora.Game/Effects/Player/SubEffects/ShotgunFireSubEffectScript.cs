namespace Velmora.Game;

/// <summary>The shotgun's blast throws the target's neighbours to the board's edge, for <c>Param</c> percent of its damage.</summary>
public sealed class ShotgunFireSubEffectScript : CombatSubEffect
{
    /// <summary>The enemies are hurt this long before they fly.</summary>
    private const float Recoil = 0.1f;

    private static readonly Vector2 LastCell = new(Global.BattleXNum - 1, Global.BattleYNum - 1);

    public ShotgunFireSubEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.2f, 0.45f, 0.1f);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
    }

    protected override void RunInCombat()
    {
        var damage = (ActiveModel?.Damage ?? 0) * Param / 100;
        var delay = PrepareTime > Recoil ? Recoil : 0;
        After(PrepareTime - delay, () => Blast(damage, delay));
    }

    private void Blast(int damage, float delay)
    {
        foreach (var enemy in BlockHelper.SearchNearby(Blocks, Target.BattlePos, 1, BlockType.Enemy).OfType<EnemyBaseBlock>())
        {
            if (enemy != Target && FindLanding(enemy) is { } rune)
            {
                rune.LockFrom = enemy.BlockKey;
                var isHit = enemy.GetWoundStatus(out var resultType);
                enemy.DirectWound(Origin, isHit, resultType, damage, 0, 0);
                RunWound(enemy);
                ChangePos(enemy, rune, delay);
            }
        }
    }

    /// <summary>The free rune at, or else next to, the cell where a flight away from the hero meets the edge.</summary>
    private BaseBlock? FindLanding(BaseBlock enemy)
    {
        var stride = 2 * (enemy.BattlePos - Origin.BattlePos);
        var cell = enemy.BattlePos;
        do
        {
            cell = Vector2.Clamp(cell + stride, Vector2.Zero, LastCell);
        }
        while (stride != Vector2.Zero && cell.X > 0 && cell.Y > 0 && cell.X < LastCell.X && cell.Y < LastCell.Y);

        return FreeRuneWithin(0) ?? FreeRuneWithin(1);

        BaseBlock? FreeRuneWithin(int range) => BlockHelper.SearchNearbyNature(Blocks, cell.X, cell.Y, false, range).FirstOrDefault();
    }

    private void ChangePos(BaseBlock enemy, BaseBlock rune, float delay)
    {
        enemy.SwitchBattlePos(rune);
        enemy.MoveLocalTo(BaseBlock.PlaceOfCell(enemy.BattlePos), EffectTime).Delay(delay).Ease(Ease.OutBounce);
        rune.ScaleTo(0, EffectTime / 2).Delay(delay).OnDone(() =>
        {
            rune.LocalPosition = BaseBlock.PlaceOfCell(rune.BattlePos);
            rune.ScaleTo(Global.BattleBlockScale, EffectTime / 2);
            rune.LockFrom = "";
        });
    }
}
