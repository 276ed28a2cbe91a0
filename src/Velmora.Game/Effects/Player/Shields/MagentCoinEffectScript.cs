/*
 * Draws copies of the runes' icons to the origin block and on to the purse, and pays the hero for
 * each rune on arrival. Init gives each rune its own Collect routine with a random delay, so
 * several overlap and share the effect's position and audio source. Payment happens inside those
 * routines, so the effect must outlive the time that Init returns.
 */
namespace Velmora.Game;

/// <summary>The magnet pulls gold runes off the board and into the purse. Each also gives armor.</summary>
public sealed class MagentCoinEffectScript : Node
{
    public const int ArmorPerCoin = 2;

    private const float LatestStart = 0.3f;
    private const float GrowTime = 0.1f;
    private const float PullTime = 0.2f;
    private const float CollectTime = 0.5f;

    private readonly Particles pull;
    private readonly AudioSource audio;

    public MagentCoinEffectScript()
    {
        Layer = Engine.Layer.Effects;
        var rings = Bursts.Wave(Palette.Defense) with { Rate = 7, Size = (5, 5), EndSize = 0.2f, Fade = (0.4f, 0.3f) };
        pull = Add(new Particles(rings, Streams.Gather(Palette.Gold, 2.2f)));
        audio = Add(new AudioSource());
    }

    /// <summary>Starts the pull, and returns the time until the last coin is paid.</summary>
    public float Init(Vector2 purse, BaseBlock origin, List<BaseBlock> coins)
    {
        Position = origin.Position;
        var lastStart = 0f;
        // The origin block may be in the list, but it is the magnet itself and is not collected.
        foreach (var coin in coins.Where(coin => coin != origin))
        {
            var delay = Dice.Rules.Between(0, LatestStart);
            // Keeps the longest delay drawn, because the rune that starts last decides when the
            // pull stops and what Init returns.
            lastStart = MathF.Max(lastStart, delay);
            Start(Collect(coin, purse, delay));
        }

        pull.Play();
        AudioHelper.PlayOneShot(audio, Sfx.Magnet);
        After(lastStart + GrowTime + PullTime, pull.Stop);
        Destroy(TimedEffect.Lifetime);
        // With a longest delay of 0.3 this is 0.3 + 0.1 + 0.2 + 0.5 = 1.1 seconds; with no coins
        // it is 0.8. The final shrinking of the coin is not counted.
        return lastStart + GrowTime + PullTime + CollectTime;
    }

    private Routine Collect(BaseBlock rune, Vector2 purse, float delay)
    {
        yield return Wait.For(delay);
        // A separate sprite makes the journey, while the rune fades out in its cell until it is
        // hidden at the end.
        var coin = Add(new Sprite(rune.Icon, 1.3f) { Scale = Vector2.Zero, Layer = Engine.Layer.OverHud });
        coin.Position = rune.Position;
        coin.ScaleTo(1, GrowTime);
        rune.ShowObject.FadeTo(0, GrowTime);
        yield return Wait.For(GrowTime);
        coin.MoveTo(TransformHelper.Shift(Position, 1, 1), PullTime);
        yield return Wait.For(PullTime);
        AudioHelper.PlayOneShot(audio, Sfx.CoinHit);
        coin.MoveTo(purse, CollectTime).Ease(Ease.InQuad);
        yield return Wait.For(CollectTime);
        AudioHelper.PlayOneShot(audio, Sfx.Coin);
        coin.ScaleTo(0, GrowTime);
        // Pays before the rune is hidden with destroy set, since Worth still reads its quality and
        // upgrade.
        GetCoin(rune);
        rune.Hide(0, destory: true, needCallRemove: true, BaseBlock.HideTime, 0);
    }

    private static void GetCoin(BaseBlock rune)
    {
        var hero = GameManager.Instance.PlayerInfo;
        hero.AddCombatCoin(Worth(rune));
        hero.AddCombatShield(ArmorPerCoin);
    }

    /// <summary>
    /// An upgrade counts once, whatever its level. Other qualities are worth no gold, though the
    /// rune still gives its armor.
    /// </summary>
    private static int Worth(BaseBlock rune) => (rune.Quality, IsUpgraded: rune.CurrentUpgrade > 0) switch
    {
        (BlockQuality.Normal, false) => 1,
        (BlockQuality.Normal, true) => 2,
        (BlockQuality.Rare, false) => 4,
        (BlockQuality.Rare, true) => 6,
        (BlockQuality.Epic, false) => 10,
        (BlockQuality.Epic, true) => 15,
        _ => 0,
    };
}
