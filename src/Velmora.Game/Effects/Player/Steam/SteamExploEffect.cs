/*
 * Plays one timed routine from the gathering of steam to the heal. The melee cast comes after 0.45
 * seconds, the blast after 0.6, and the scalds, shoves and heal after 0.65. The heal does not
 * depend on how many enemies were found.
 */
namespace Velmora.Game;

/// <summary>Scalds the target and its neighbours, blows the neighbours away, and heals the hero by <c>Param</c>.</summary>
public sealed class SteamExploEffect : BaseEffect
{
    private const int ScaldRounds = 3;
    private const int ThrowDistance = 4;

    public SteamExploEffect() => (PrepareTime, EffectTime, AfterTime, Priority) = (0.45f, 0.2f, 0.45f, 5);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Burst());

    private Routine Burst()
    {
        // The gathering stops 0.1 seconds before the strike.
        Fx.Burst(Origin.Position, Streams.Gather(Palette.Steam, 1.8f) with { Rate = 90, Duration = PrepareTime - 0.1f });
        PlaySound(Sfx.SteamCharge);
        yield return Wait.For(PrepareTime);
        meleeCast();
        Fx.Burst(Target.Position, Bursts.Hit(Palette.Attack));
        PlaySound(Sfx.Explosion);
        yield return Wait.For(0.75f * EffectTime);
        Fx.Burst(Target.Position, Vapour.Blast(1, Palette.Attack));
        yield return Wait.For(0.25f * EffectTime);
        BlockHelper.SearchNearby(Blocks, Target.BattlePos, 1, BlockType.Enemy).ForEach(Scald);
        GameManager.Instance.PlayerInfo.AddCombatHp(Param, new AnimationConfig());
        Fx.Burst(Origin.Position, Bursts.Heal);
    }

    private void Scald(BaseBlock enemy)
    {
        Template.Of<CrippleBuffScript>().GiveTo(enemy, ScaldRounds, tag: 1);
        // Keeps the direction away from the target: with the target at (2, 2), a neighbour at (3,
        // 2) is aimed at (6, 2).
        var aim = Target.BattlePos + ThrowDistance * (enemy.BattlePos - Target.BattlePos);
        // The target is never thrown, and a neighbour with no landing place keeps its cell; both
        // are scalded all the same.
        if (enemy != Target && Shove.FindLanding(Blocks, aim) is { } rune)
        {
            Shove.ChangePos(enemy, rune, AfterTime);
        }
    }
}
