namespace Velmora.Game;

/// <summary>The level-up popup: two perks to choose from, and one new pair for a video.</summary>
public sealed class LevelUpScript : Dialog
{
    private const float UnrollTime = 0.3f;
    private const string RerollText = "刷新技能";

    private static readonly Vector2 Flat = new(1, 0);

    private readonly List<BaseLevelEffect> levelEffects;
    private readonly BattleManager battleManager;
    private readonly LevelBadge badge;
    private readonly Label selectSkillText;
    private readonly PerkButton[] offers;
    private readonly TextButton btnAD;
    private readonly AudioSource audio;
    private bool hasChosen;

    public LevelUpScript(int level, List<BaseLevelEffect> effects, BattleManager battleManager)
    {
        levelEffects = effects;
        this.battleManager = battleManager;
        audio = Add(new AudioSource());
        badge = Body.Add(new LevelBadge(level) { Scale = new Vector2(1.3f) }, 0, 400);
        selectSkillText = Body.Add(Ui.Title(Local.GetCommonText(CommonText.SelectSkill), 56, 900, Palette.GoldText), 0, 30);
        selectSkillText.Scale = new Vector2(0, 1);
        offers = [AddOffer(-160), AddOffer(-415)];
        btnAD = Body.Add(new TextButton(RerollText, 500, 116, Palette.Violet, Icons.Video) { Name = "Video", Scale = Flat }, 0, -650);
        btnAD.Clicked += PlayVideo;
    }

    /// <summary>Raised once, as the popup goes.</summary>
    public event Action? OnClose;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;
    private static WebDataManager Videos => GameManager.Instance.WebData;
    private Button[] Buttons => [.. offers, btnAD];

    protected override void OnCreated()
    {
        GetSkill();
        Start(Open());
        if (!Videos.CheckADReady())
        {
            btnAD.Interactable = false;
            btnAD.Text = "正在加载视频";
            Videos.ReadyRewardAd(OnVideoReport);
        }
    }

    private PerkButton AddOffer(float y)
    {
        var offer = Body.Add(new PerkButton { Scale = Flat }, 0, y);
        return offer.OnClick(() => Choose(offer));
    }

    private void GetSkill()
    {
        var perks = Dice.Rules.Shuffled(levelEffects.Where(perk => perk.CanBeOffered(Hero.LvStatus)));
        foreach (var (offer, perk) in offers.Zip(perks))
        {
            perk.GenerateTemplate();
            offer.Perk = perk;
        }
    }

    private Routine Open()
    {
        Scrim.Opacity = 0;
        Scrim.FadeTo(1, 0.2f);
        AudioHelper.PlayOneShot(audio, Sfx.LevelUp, 1);
        yield return Wait.For(badge.Unfold());
        yield return Wait.For(0.3f);
        Unroll(1);
    }

    private void Choose(PerkButton offer)
    {
        if (!hasChosen)
        {
            hasChosen = true;
            offer.Perk?.Run(Hero, battleManager);
            Start(Close());
        }
    }

    private Routine Close()
    {
        Array.ForEach(Buttons, button => button.Enabled = false);
        Unroll(0);
        yield return Wait.For(badge.Fold());
        Scrim.FadeTo(0, 0.5f);
        yield return Wait.For(0.5f);
        OnClose?.Invoke();
        Destroy();
    }

    private void Unroll(float share)
    {
        Array.ForEach(Buttons, button => button.ScaleYTo(share, UnrollTime));
        selectSkillText.ScaleXTo(share, UnrollTime);
    }

    private void PlayVideo()
    {
        AllowChoice(false);
        btnAD.Interactable = false;
        Videos.RewardAdAction = OnVideoReport;
        Videos.PlayRewardAd();
    }

    private void OnVideoReport(ADParamType type, bool result)
    {
        if (!IsLive || hasChosen)
        {
            return;
        }

        switch (type, result)
        {
            case (ADParamType.ReadyStatus, _):
                btnAD.Text = result ? RerollText : "视频加载失败";
                btnAD.Interactable = result;
                break;
            case (ADParamType.StartStatus, false):
                btnAD.Text = "视频播放失败";
                AllowChoice(true);
                break;
            case (ADParamType.CloseStatus, true) when btnAD.IsActive:
                btnAD.IsActive = false;
                GetSkill();
                AllowChoice(true);
                break;
            case (ADParamType.CloseStatus, false):
                btnAD.Text = "播放视频失败";
                AllowChoice(true);
                break;
        }
    }

    private void AllowChoice(bool allow) => Array.ForEach(offers, offer => offer.Interactable = allow);
}
