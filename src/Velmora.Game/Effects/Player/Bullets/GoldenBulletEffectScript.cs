namespace Velmora.Game;

/// <summary>Town coins pour into the pistol and buy a share of the target's hit points. A dodge refunds nothing.</summary>
public sealed class GoldenBulletEffectScript : BulletShotEffect
{
    private const int CoinCount = 5;
    private const float CoinGap = 0.1f;
    private const float CoinFlightTime = 0.4f;
    private const float SlideTime = 0.3f;

    private static readonly Vector2 PursePlace = new(370, 600);

    private int damage;

    public GoldenBulletEffectScript()
        : base(
            Palette.Gold, Bursts.Glitter(Palette.Gold),
            Bursts.Debris(Palette.Gold) with { Picture = Icons.Coins, StartColor = Color.White, EndColor = null })
    {
        PrepareTime = SlideTime + (CoinCount - 1) * CoinGap + CoinFlightTime;
        WindUpClip = null;
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
    }

    /// <summary>The share of the target's hit points that it takes.</summary>
    public float DamageRate { get; set; }

    /// <summary>The price of a point of damage.</summary>
    public float CoinRate { get; set; } = 1;

    protected override void WindUp() => Start(Collect());

    protected override void Land(bool isHit)
    {
        RollHit(damage);
        RunWound();
        PlaySound(Sfx.CoinHit);
    }

    private Routine Collect()
    {
        var canvas = Scene.Add(new Canvas(Engine.Layer.OverHud));
        canvas.Destroy(PrepareTime + SlideTime);
        var purse = canvas.Add(new Purse(), View.CanvasSize.X, PursePlace.Y);
        purse.MoveLocalTo(PursePlace, SlideTime).Ease(Ease.OutBack);
        purse.ScaleYTo(0, 0.1f).Delay(PrepareTime);
        yield return Wait.For(SlideTime);
        Pay();
        purse.Refresh();
        for (var i = 0; i < CoinCount; i++)
        {
            var arc = Dice.Looks.Between(0.3f, 1.5f);
            Fx.Shoot(purse.Icon.Position, Origin.Position, CoinFlightTime, Palette.Gold, Icons.Coins, arc);
            PlaySound(Sfx.Coin);
            yield return Wait.For(CoinGap);
        }
    }

    /// <summary>A purse that runs short buys what it can, and an empty one still a scratch.</summary>
    private void Pay()
    {
        var profile = GameManager.Instance.UserInfo;
        var wanted = (int)(DamageRate * ((Target as EnemyBaseBlock)?.HpCurrent ?? 0));
        var price = (int)(CoinRate * wanted);
        damage = Math.Max(1, profile.Coin < price ? (int)(profile.Coin / CoinRate) : wanted);
        profile.Coin -= Math.Min(price, profile.Coin);
        UserData.SaveUserInfo(profile);
    }
}
