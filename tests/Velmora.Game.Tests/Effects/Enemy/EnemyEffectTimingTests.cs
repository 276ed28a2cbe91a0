namespace Velmora.Game.Tests;

/// <summary>When the parts of enemy attacks move, show and sound, counted from the moment that the attack runs.</summary>
public sealed class EnemyEffectTimingTests : Arena
{
    [Fact]
    public void TheElectricFistFadesOnlyAfterItHasLanded()
    {
        var fist = Template.Of<ElecFistEffectManager>().Launch(Awake<SkullManager>(4, 2), Player);
        var (start, landing) = (Clock.Now, fist.PrepareTime + fist.EffectTime);
        var sprite = fist.Find<Sprite>()!;
        var sparks = sprite.Find<Particles>()!;

        RunTo(start, landing - 0.06f);
        Assert.True(sparks.IsPlaying);
        RunTo(start, landing + 0.06f);
        Assert.False(sparks.IsPlaying);
        Assert.Equal(1, sprite.Alpha, 0.01f);
        RunTo(start, landing + 0.15f + fist.AfterTime);
        Assert.Equal(0, sprite.Alpha, 0.01f);
    }

    [Fact]
    public void ThePrincesFireballGathersSpeedAsTheDragonsDoes()
    {
        var prince = Awake<SkullManager>(5, 2);
        var fireball = Template.Of<FireBallEffectScript>().Launch(prince, Player);
        var (start, ball, way) = (Clock.Now, fireball.Find<Projectile>()!, Player.Position - prince.Position);

        RunTo(start, fireball.PrepareTime + fireball.EffectTime / 2);
        Assert.InRange(Vector2.Dot(ball.Position - prince.Position, way) / way.LengthSquared(), 0.08f, 0.19f);
    }

    private void RunTo(float start, float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);
}
