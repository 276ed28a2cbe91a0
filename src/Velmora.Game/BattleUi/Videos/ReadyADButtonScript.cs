/*
 * Turns a watched video into one random, lasting raise of the hero's attack, armor or hit points.
 * The constructor ties the button to a VideoOffer, and Init subscribes to its reward and asks for
 * the video. When the offer pays, a roll picks the boost, Boost applies it and ShowBoost turns the
 * button into a display of the result.
 */
namespace Velmora.Game;

/// <summary>The ready panels' video button: one lasting boost to attack, armor or hit points, by chance.</summary>
public sealed class ReadyADButtonScript : TextButton
{
    public const int AttackBoost = 1;
    public const int ShieldBoost = 5;
    public const int HpBoost = 5;

    private readonly VideoOffer offer;
    private readonly Image icon;

    public ReadyADButtonScript(float width = 420, float height = 112)
        : base("", width, height, Palette.Violet, Icons.Video)
    {
        // The last image found in the button's face is kept, because ShowBoost replaces its
        // picture with that of the boost.
        icon = Face.FindAll<Image>()[^1];
        offer = Add(new VideoOffer(Local.GetCaptionText(CaptionText.BoostStats)) { Retries = true, FailTip = VideoOffer.RetryTip, Record = GAType.ReadyStatusAD });
        offer.Use(this);
    }

    /// <param name="onBoost">Is told what was raised: 0 attack, 1 armor, 2 hit points.</param>
    public void Init(Action<int>? onBoost = null)
    {
        // Every call of Init adds another handler, so it should be called once per button; two
        // calls would give two boosts for one video.
        offer.Rewarded += () =>
        {
            var kind = Dice.Rules.Between(0, 2);
            Boost(kind, GameManager.Instance.PlayerInfo);
            // Called after the hero's number has changed, so a listener can read the new value.
            onBoost?.Invoke(kind);
        };
        offer.ReadyAd();
    }

    private void Boost(int kind, PlayerInfoModel hero)
    {
        switch (kind)
        {
            case 0:
                hero.Damage += AttackBoost;
                ShowBoost(Icons.Sword, AttackBoost);
                break;
            case 1:
                hero.ShieldMax += ShieldBoost;
                ShowBoost(Icons.Shield, ShieldBoost);
                break;
            default:
                hero.HpMax += HpBoost;
                ShowBoost(Icons.Heart, HpBoost);
                break;
        }
    }

    /// <summary>
    /// The offer leaves the button disabled once it has paid, so the face is put back to full
    /// opacity to keep the result readable.
    /// </summary>
    private void ShowBoost(Picture picture, int amount)
    {
        (icon.Picture, icon.Look, Face.Opacity) = (picture, Look.Plain, 1);
        (Text, Label.Color) = ($"+{amount}", Palette.GoodText);
    }
}
