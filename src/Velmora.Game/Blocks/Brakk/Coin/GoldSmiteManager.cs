/*
 * Works in two ways, chosen by whether the link has a Victim. Without one, the overrides fall back
 * to an ordinary gold rune worth 2. With one, ActiveBlock pays nothing and ActivedAnimation starts
 * the Smash routine, which charges up, takes the gold, throws the fireball and wounds. The
 * overrides must agree on the same Victim test, or the rune would mix the two behaviors.
 */
namespace Velmora.Game;

/// <summary>Golden Smash: hurls a share of the hero's gold at the enemy linked after it. Without one it is plain gold.</summary>
public sealed class GoldSmiteManager()
    : CoinBaseBlock("5-6", BlockQuality.Epic, Art.Glyph("burning-meteor", Palette.Gold).Badged("two-coins", Palette.Gold))
{
    private const int Reach = 4;
    private const int Coins = 5;
    private const float CoinInterval = 0.2f;
    private const float StepTime = 0.5f;
    private const float ShotTime = 0.5f;
    private const float SmashTime = 3;

    protected override int UpgradeCount => 2;

    private int Percent => ByLevel(25, 40, 25);

    /// <summary>How many cells around the victim are hit as well.</summary>
    private int Splash => ByLevel(0, 0, 1);

    public override string GetName() => Text(BlockText.C_GoldSmite);

    public override string GetDesc() =>
        Text(ByLevel(BlockText.C_GoldSmiteDesc, BlockText.C_GoldSmiteDesc1, BlockText.C_GoldSmiteDesc2), Percent);

    public override int GetBasicDescValue() => 2;

    public override void OnInit()
    {
        base.OnInit();
        // The range is set before PreviewReach, so that the preview can go by it.
        LinkRange = Reach;
        EndLinkAtEnemy();
        PreviewReach();
    }

    public override BlockActiveResultType CheckActiveResult() =>
        Victim is null ? BlockActiveResultType.Success : BlockActiveResultType.FinishMove;

    public override BlockActiveModel ActiveBlock() => Victim is null ? ActiveTest() : new();

    public override float AciveAnimationTime() => 1;

    /// <summary>
    /// Smash lands its damage after 0.5 + GrowTime + 0.5 seconds. Keep that sum below SmashTime, or
    /// the walk goes on before the hit.
    /// </summary>
    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => Victim is null ? 0 : SmashTime;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        if (Victim is { } victim)
        {
            Start(Smash(victim, CounterPosition(uiCanvas)));
        }
        else
        {
            base.ActivedAnimation(uiCanvas, blockContainer);
        }
    }

    private Routine Smash(EnemyBaseBlock victim, Vector2 purse)
    {
        ShrinkInPlace();
        yield return Wait.For(StepTime);

        // Integer division rounds down and Math.Max lifts the result to 1: 25 percent of 50 gold
        // gives 12, while 3 gold gives 0 and so 1. The damage is settled before the gold is taken,
        // as the payment would shrink the share.
        var damage = Math.Max(1, Percent * PlayerInfo.Coin / 100);
        var charge = Scene.Add(new FireChargeScript { LocalPosition = Position });
        DrawGold(purse);
        yield return Wait.For(FireChargeScript.GrowTime);

        // An empty purse still deals 1 damage, so the cost is capped at what the hero owns and the
        // gold cannot fall below zero here.
        PlayerInfo.AddBlockActiveResult(new() { Coin = -Math.Min(damage, PlayerInfo.Coin) }, new AnimationConfig());
        charge.ScaleTo(0, 0.05f).OnDone(() => charge.Destroy());
        PlaySound(Sfx.Fireball);
        Scene.Add(new MagicSoftFireEffectManager()).Init(Position, victim.Position, ShotTime, aoe: Splash > 0);
        yield return Wait.For(ShotTime);

        PlaySound(Sfx.CoinHit);
        // The victim gets no separate hit; it is found by this search around its own cell, which
        // Splash widens from 0 to 1 with the second upgrade.
        foreach (var enemy in BlockHelper.EnemiesNear(Battle_Manager.Blocks, victim.BattlePos, Splash))
        {
            enemy.TryWound(Battle_Manager.Player, damage);
        }
    }

    /// <summary>Coins stream out of the counter into the charge, each with two chimes.</summary>
    private void DrawGold(Vector2 purse)
    {
        for (var i = 0; i < Coins; i++)
        {
            var path = BlockHelper.GetSpline(purse, Position, Dice.Looks.Between(1f, 2f), Dice.Looks.Between(0.9f, 1.1f));
            FlyingToken.Send(Icons.Coins, path, 2 * CoinInterval, i * CoinInterval, shrinkTime: CoinInterval).OnStart(PlayActiveSound);
            // The second chime falls half an interval after the coin's start: coin 2 starts at 0.4
            // seconds and chimes again at 0.5, which keeps an even beat of 0.1.
            After((i + 0.5f) * CoinInterval, PlayActiveSound);
        }
    }
}
