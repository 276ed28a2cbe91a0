namespace Velmora.Game;

/// <summary>The shotgun's blast throws the target's neighbours to the board's edge, for <c>Param</c> percent of its damage.</summary>
public sealed class ShotgunFireSubEffectScript : CombatSubEffect
{
    /// <summary>The enemies are hurt this long before they fly.</summary>
    private const float Recoil = 0.1f;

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
        foreach (var enemy in BlockHelper.EnemiesNear(Blocks, Target.BattlePos, 1))
        {
            if (enemy != Target && Shove.FindLandingAtEdge(enemy, Origin) is { } rune)
            {
                var isHit = enemy.GetWoundStatus(out var resultType);
                enemy.DirectWound(Origin, isHit, resultType, damage, 0, 0);
                RunWound(enemy);
                Shove.ChangePos(enemy, rune, EffectTime, delay);
            }
        }
    }
}
