namespace Velmora.Game;

/// <summary>The record of a Hunter run: loaded bullets fire around every wound and before every attack.</summary>
public sealed class HunterModel : PlayerInfoModel
{
    public override bool GetWoundStatus(EnemyBaseBlock? enemy, out WoundResultType resultType)
    {
        // The shot comes first, so that its smoke can still spoil this very hit.
        if (enemy.Exists())
        {
            var battle = enemy.Battle_Manager;
            BulletBase.FireLoaded(battle, PowerUnitActiveType.BeforeGetWoundStatus, enemy, battle.Player);
        }

        return base.GetWoundStatus(enemy, out resultType);
    }

    public override void DirectWound(EnemyBaseBlock enemy, BaseBlock player, bool acceptEffect, WoundResultType resultType, int dmg)
    {
        base.DirectWound(enemy, player, acceptEffect, resultType, dmg);
        BulletBase.FireLoaded(player.Battle_Manager, PowerUnitActiveType.AfterDirectWound, enemy, player);
    }

    public override void IndirectWound(BattleManager battleManager, int dmg)
    {
        base.IndirectWound(battleManager, dmg);
        BulletBase.FireLoaded(battleManager, PowerUnitActiveType.AfterDirectWound, null, battleManager.Player);
    }

    public override float Inner_BeforeAttack(BattleManager battleManager, EnemyBaseBlock enemy)
    {
        var hero = battleManager.Player;
        var moment = BlockHelper.IsClose(enemy, hero) ? PowerUnitActiveType.BeforeMeleeAttack : PowerUnitActiveType.BeforeRangeAttack;
        return BulletBase.FireLoaded(battleManager, moment, hero, enemy);
    }
}
