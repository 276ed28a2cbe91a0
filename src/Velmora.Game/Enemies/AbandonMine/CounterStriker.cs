/*
 * Lets an enemy hit back while the hero is still acting. A subclass asks CanStrikeBack first, then
 * calls StrikeBack, which starts the Answer routine and at once returns how long it should last.
 */
namespace Velmora.Game;

/// <summary>A beast that may answer the hero's attack at once, outside its turn.</summary>
public abstract class CounterStriker(EnemyText name, Picture picture) : EnemyBaseBlock(name, picture)
{
    private const float ShockTime = 0.5f;

    protected bool CanStrikeBack(BaseBlock source) =>
        !Dead
        && source.MainType == BlockType.Player
        && ActionType != EnemyActionAuth.AllStop
        && !LiveBuffs.OfType<StunBuffScript>().Any()
        && BlockHelper.IsClose(this, source);

    /// <summary>Starts the answer and returns the seconds that it takes.</summary>
    protected float StrikeBack(BaseEffect template, int damage)
    {
        var effect = Prepare(template);
        Start(Answer(effect, damage));
        // This sum is reckoned beforehand, not measured, so a changed wait in Answer needs the
        // same change here.
        return ShockTime + 2 * Global.PlayerMoveSpeed + effect.TotalTime;
    }

    private Routine Answer(BaseEffect effect, int damage)
    {
        ShowShockEmoji();
        yield return Wait.For(ShockTime);
        yield return Wait.For(ReadyAttack(Target));

        // The dodge is rolled once, and both the visual and the wound use that result, so they
        // agree.
        var isHit = Hero.GetWoundStatus(this, out var resultType);
        effect.Run(isHit, resultType);
        // Destruction is only scheduled here, by default 5 seconds ahead, so the effect can still
        // finish playing.
        effect.DestorySelf();
        yield return Wait.For(effect.PrepareTime + effect.EffectTime);

        Hero.DirectWound(this, Target, isHit, resultType, damage);
        yield return Wait.For(FinishAttack());
    }
}
