namespace Velmora.Game;

/// <summary>A walking plant that eats the runes in its way, all but coins, and whose bite keeps the hero from healing.</summary>
public abstract class ChomperBase : EnemyBaseBlock
{
    private const int UnhealRounds = 5;
    private const float CrawlTime = 0.5f;

    protected ChomperBase(EnemyText name, Picture picture)
        : base(name, picture)
    {
        StepClip = Sfx.Slime.Softened(0.6f);
        DeadClip = Sfx.Splat;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        [Strike<ChompersBiteEffectScript>().Inflicting<UnhealBuffScript>(UnhealRounds)];

    /// <summary>It leans in where others draw back.</summary>
    public override Routine ReadyAttack(BaseBlock target)
    {
        Lift();
        var toward = new Vector2(target.BattlePosX > BattlePosX ? 0.25f : -0.25f, target.BattlePosY > BattlePosY ? 0.5f : -0.5f);
        Lean(toward, Global.PlayerMoveSpeed / 2);
        yield return Wait.For(Global.PlayerMoveSpeed);
    }

    /// <summary>Sets how much a meal makes it grow, for a kind that grows by more than usual.</summary>
    protected virtual void SetAppetite(ChompersEatEffectScript meal) { }

    protected override Routine Move(BaseBlock target)
    {
        Lift();
        var isMeal = BlockHelper.IsChompersEat(target);
        if (isMeal)
        {
            var meal = Template.Of<ChompersEatEffectScript>().Launch(this, target, SetAppetite);
            yield return Wait.For(meal.PrepareTime + meal.EffectTime);
            if (!IsInPlay || !Blocks.Contains(target))
            {
                target.LockFrom = "";
                Land();
                yield break;
            }

            target.Hide(0, destory: true, needCallRemove: true, HideTime, TimedEffect.Lifetime);
        }

        PlaySound(StepClip);
        SwitchBattlePos(target);
        this.Settle(CrawlTime).OnDone(Land);
        target.Settle(CrawlTime).OnDone(() => target.LockFrom = "");
        yield return Wait.For(CrawlTime);
    }
}
