namespace Velmora.Game;

/// <summary>Town coins pour into the pistol and buy a share of the target's hit points. A dodge refunds nothing.</summary>
public sealed class GoldenBulletEffectScript : BulletShotEffect
{
    private const int CoinCount = 5;
    private const float CoinGap = 0.2f;
    private const float CoinFlightTime = 0.4f;
    private const float SlideTime = 0.3f;
    private const float FoldTime = 0.1f;

    private static readonly Vector2 PursePlace = new(0, 600);

    private int damage;
    private float damageRate;
    private float coinRate = 1;

    public GoldenBulletEffectScript()
        : base(
            Palette.Gold, Bursts.Glitter(Palette.Gold),
            Bursts.Debris(Palette.Gold) with { Picture = Icons.Coins, StartColor = Color.White, EndColor = null })
    {
        PrepareTime = SlideTime + CoinCount * CoinGap;
        WindUpClip = null;
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
    }

    /// <summary>The share of the target's hit points that it takes.</summary>
    public void SetDamageRate(float share) => damageRate = share;

    /// <summary>The price of a point of damage.</summary>
    public void SetCoinRate(float price) => coinRate = price;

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

        // The purse goes at once as the shot leaves.
        canvas.Destroy(PrepareTime);
        var purse = canvas.Add(new Purse(), View.CanvasSize.X, PursePlace.Y);
        purse.MoveLocalTo(PursePlace, SlideTime).Ease(Ease.OutBack);
        purse.Unfold(FoldTime);
        yield return Wait.For(SlideTime);
        Pay();
        purse.Refresh();
        for (var i = 0; i < CoinCount; i++)
        {
            var (bendX, bendY) = (Dice.Looks.Between(1f, 2f), Dice.Looks.Between(0.9f, 1.1f));
            var path = BlockHelper.GetSpline(purse.Icon.Position, Origin.Position, bendX, bendY);
            FlyingToken.Send(Icons.Coins, path, CoinFlightTime, i * CoinGap).OnStart(() => PlaySound(Sfx.Coin));
        }
    }

    /// <summary>A purse that runs short buys what it can, and an empty one still a scratch.</summary>
    private void Pay()
    {
        var profile = GameManager.Instance.UserInfo;
        var wanted = (int)(damageRate * ((Target as EnemyBaseBlock)?.HpCurrent ?? 0));
        var price = (int)(coinRate * wanted);
        damage = Math.Max(1, profile.Coin < price ? (int)(profile.Coin / coinRate) : wanted);
        profile.Coin -= Math.Min(price, profile.Coin);
        UserData.SaveUserInfo(profile);
    }
}
