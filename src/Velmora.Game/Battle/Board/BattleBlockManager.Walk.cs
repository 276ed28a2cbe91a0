/*
 * Carries the hero along the drawn link, one block at a time. StartLinkActive starts Walk, which
 * hands each block to Fight or UseBlock; a block that is used up or slain is removed from the
 * board, and that is how Walk knows it may go on. LinkedBlock holds the hero at index 0 and must
 * stay filled until the walk ends, because Slay looks up the block before the enemy in it. However
 * the walk ends, Report comes last, after the link is emptied.
 */
namespace Velmora.Game;

public sealed partial class BattleBlockManager
{
    private const int LongLink = 25;
    private const int HealOnShieldAmount = 2;
    private const int SteamOnShieldAmount = 2;

    /// <summary>The hero walks the link; each rune acts and each enemy is struck, until one of them stops the walk.</summary>
    public void StartLinkActive()
    {
        // The count includes the hero, so the first link to pass is one of 26 entries: the hero
        // and 25 blocks.
        if (LinkedBlock.Count > LongLink)
        {
            GameManager.Instance.ExploManager.Exploration(ExplorationType.Earn_Link25Block, 1);
        }

        if (LinkedBlock.Count > 1)
        {
            Start(Walk());
            return;
        }

        LinkedBlock.Clear();
        CurrentPlayer.ResumeCollNormal();
        Report();
    }

    private Routine Walk()
    {
        Battle.InitActive();
        var pace = WalkPace.After(0);
        for (var index = 1; index < LinkedBlock.Count; index++)
        {
            // Looked up anew at each step, because a buff may start or stop running during the
            // walk.
            if (Hero.Buffs.FindAll(entry => entry.Buff is { IsRunning: true, ActiveOnPlayerMove: true }) is [_, ..] buffs)
            {
                yield return Wait.For(Battle.PlayerActiveBuffBeforeMove(index, buffs, out var isBreakMove));
                // The call sets the flag before the wait begins, so the buffs' time is waited out
                // even when they end the walk here.
                if (isBreakMove)
                {
                    break;
                }
            }

            // An earlier block of the link may have swept this one off the board.
            var block = LinkedBlock[index];
            if (!Blocks.Contains(block))
            {
                break;
            }

            // Shuts the pointer out while the block is in use; a path that leaves the block on the
            // board must turn it on again.
            block.WaitDestroy();
            if (block.Attr.Contains(BlockAttr.Combo))
            {
                Battle.SetCombo(true);
            }

            var result = block is EnemyBaseBlock ? BlockActiveResultType.Success : block.CheckActiveResult();
            if (result == BlockActiveResultType.Error)
            {
                block.ResumeCollNormal();
                break;
            }

            yield return Wait.For(block is EnemyBaseBlock enemy ? Fight(enemy, index, pace) : UseBlock(block, index, pace));
            // An enemy still on the board has survived the blow and bars the way. A FinishMove
            // block has been used by now, but nothing after it is.
            if (result == BlockActiveResultType.FinishMove || Blocks.Contains(block))
            {
                break;
            }

            pace = WalkPace.After(index);
            GameManager.Instance.SetGameSpeed(pace.TimeScale);
        }

        LinkedBlock.Clear();
        GameManager.Instance.SetGameSpeed();
        Report();
    }

    private Routine UseBlock(BaseBlock block, int index, WalkPace pace)
    {
        Battle.ActiveBlock(block);
        block.ActivedAnimation(Battle.UICanvas, BlockContainer);
        if (block.ActiveWaitBeforeMove() is > 0 and var pause)
        {
            yield return Wait.For(pause);
        }

        // The cells swap before the move, so the block now holds the cell the hero came from, and
        // its removal leaves the gap there.
        block.SwitchBattlePos(CurrentPlayer);
        CurrentPlayer.Move(block, pace.MoveTime, pace.JumpHeight);
        // The two times overlap instead of adding up: a move of 0.2 and a block's wait of 0.5 take
        // 0.5.
        yield return Wait.For(MathF.Max(pace.MoveTime, block.ActiveWaitBeforeNextStep(Battle.UICanvas)));
        RunLevelEffect(block, index);
        block.DestorySelf();
        Remove(block);
    }

    private Routine Fight(EnemyBaseBlock enemy, int index, WalkPace pace)
    {
        yield return Wait.For(CurrentPlayer.ReadyAttack(enemy));
        if (Hero.Inner_BeforeAttack(Battle, enemy) is > 0 and var pause)
        {
            yield return Wait.For(pause);
        }

        yield return Wait.For(Battle.PlayerAttack(enemy));
        yield return Wait.For(CurrentPlayer.FinishAttack(enemy));
        if (enemy.Dead)
        {
            yield return Wait.For(Slay(enemy, index, pace));
        }
        else
        {
            enemy.ResumeCollNormal();
        }
    }

    private Routine Slay(EnemyBaseBlock enemy, int index, WalkPace pace)
    {
        RollChest(enemy);
        // The reach comes from the block walked just before the enemy, or from the hero at index
        // 1. That block may have left the board already, but the link still holds it. With a reach
        // of 1, an enemy slain two cells away leaves the hero in place.
        var takesCell = BlockHelper.IsNearbyWithCenter(CurrentPlayer.BattlePos, enemy.BattlePos, LinkedBlock[index - 1].SwitchRange);
        if (takesCell)
        {
            enemy.SwitchBattlePos(CurrentPlayer);
        }

        yield return Wait.For(enemy.Kill());
        if (takesCell)
        {
            CurrentPlayer.Move(enemy, pace.MoveTime, pace.JumpHeight);
        }

        // Waited even when the hero stays put, and not shortened by the pace.
        yield return Wait.For(Global.PlayerMoveSpeed);
        Battle.CheckExp(index, enemy.ActiveExp);
        Remove(enemy);
    }

    private void RollChest(EnemyBaseBlock enemy)
    {
        // A rate of 0 never gives a chest; a rate of 30 gives one on rolls of 1 to 30.
        if (Dice.Rules.Between(1, 100) <= enemy.RewardRate)
        {
            var quality = enemy.Enemyquality switch
            {
                EnemyQuality.Boss => BlockQuality.Epic,
                EnemyQuality.Elite => BlockQuality.Rare,
                _ => BlockQuality.Normal,
            };
            Battle.AddNecessaryEvent(RewardChestPrefab, quality);
        }
    }

    /// <summary>The experience for a walked block, and what the hero's perks add to it.</summary>
    private void RunLevelEffect(BaseBlock block, int index)
    {
        Battle.CheckExp(index, block.ActiveExp);
        var perks = Hero.LvStatus;
        if (Triggers(BlockType.Coin, perks.ExtraCoinChance))
        {
            Hero.AddCombatCoin(1);
            Battle.ShowExtraCoin(block);
        }

        if (Triggers(BlockType.Defense, perks.HealOnShieldRate))
        {
            Hero.AddCombatHp(HealOnShieldAmount);
            Battle.ShowHealOnShield();
        }

        if (Triggers(BlockType.Defense, perks.GetSteamOnShield))
        {
            Battle.ChargePower(PowerType.Steam, SteamOnShieldAmount);
        }

        if (Triggers(BlockType.Potion, perks.CleanseOnHealChance))
        {
            Battle.CleanseOneDebuff();
        }

        // The dice are rolled last, so a block of another type or a perk without a chance uses up
        // no roll. Each call rolls for itself, so one Defense block can both heal and give steam.
        bool Triggers(BlockType type, int chance) => block.MainType == type && chance > 0 && Dice.Rules.Chance(chance);
    }
}
