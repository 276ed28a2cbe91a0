/*
 * Searches the board for enemies with CrippleBuffScript and sends a drop at them. The damage is
 * dealt by a callback when a drop lands, so the method returns the flight time to hold back the
 * next step.
 */
namespace Velmora.Game;

/// <summary>Melting Silver: splashes every scalded enemy with hot metal.</summary>
public sealed class HotSliverCoinManager()
    : CoinBaseBlock("5-11", BlockQuality.Normal, Art.Glyph("melting-metal", Palette.Gold).Badged("water-drop", Palette.Steel))
{
    private const float SplashTime = 0.2f;

    private int Damage => ByLevel(1, 2);

    public override string GetName() => Text(HunterBlockText.C_HotSliverCoin);

    public override string GetDesc() => Text(HunterBlockText.C_HotSliverCoinDesc, Damage);

    public override int GetBasicDescValue() => 1;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var scalded = BlockHelper.SearchEnemiesWithDebuff<CrippleBuffScript>(Battle_Manager.Blocks);
        foreach (var enemy in scalded.OfType<EnemyBaseBlock>())
        {
            var drop = Scene.Add(new Projectile(Palette.Steel, InfoIcon, 0.8f) { LocalPosition = Position });
            drop.Layer = Engine.Layer.Effects;
            drop.FlyTo(enemy.Position, SplashTime).Ease(Ease.InCubic).OnDone(() => Splash(enemy));
            // The drop outlives its landing by FlightTime, so the callback can run before the drop
            // is removed.
            drop.Destroy(SplashTime + FlightTime);
        }

        // A wait shorter than SplashTime would let the next step begin before the wounds are
        // dealt; without targets there is nothing to wait for.
        return scalded.Count > 0 ? SplashTime : 0;
    }

    private void Splash(EnemyBaseBlock enemy)
    {
        enemy.IndirectWound(Damage);
        Template.Of<HitWhite4Manager>().ShowOn(this, enemy);
    }
}
