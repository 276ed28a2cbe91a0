/*
 * Strikes the target as often as the turn's remaining action points allow, with an effect played
 * around each blow; the target is checked again before each stroke, so those left after its death
 * are dropped.
 */
namespace Velmora.Game;

/// <summary>The forgotten warrior, who fights with plain sword strokes.</summary>
public sealed class TMWarriorManager : TeammateBase
{
    public TMWarriorManager() => (Icon, ShowClip) = (Drawings.Warrior, Sfx.Unsheathe);

    public TMWarriorData WarriorData { get; set; } = new();

    public override string GetName() => Local.GetTeammateText(TeammateText.TMWarriorName);

    public override string GetDesc() => Local.GetTeammateText(TeammateText.TMWarriorDesc);

    protected override Routine Attack(EnemyBaseBlock target, int strikes)
    {
        for (var strike = 0; strike < strikes && CanBeFought(target); strike++)
        {
            var effect = Template.Of<NormalEffect1Script>().Spawn();
            effect.Init(this, target, Battle_Manager.Blocks);
            // The outcome is settled before the effect runs, so that what is shown and the wound
            // dealt later agree.
            var isHit = target.GetWoundStatus(out var resultType);
            effect.Run(isHit, resultType);
            effect.DestorySelf();
            yield return Wait.For(effect.PrepareTime + effect.EffectTime);
            target.DirectWound(this, isHit, resultType, WarriorData.Damage, 0, 0);
            yield return Wait.For(effect.AfterTime);
        }
    }
}
