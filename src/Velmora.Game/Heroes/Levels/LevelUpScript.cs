/*
 * Offers two perks at a level-up and applies the one that is tapped. OnCreated draws the pair,
 * flattens the buttons and title, then starts Open, which unfolds the badge before unrolling them.
 * A tap goes through Choose, which runs the perk and starts Close; Close folds everything away,
 * raises OnClose and destroys the popup. A rewarded video draws again through GetSkill.
 */
namespace Velmora.Game;

/// <summary>The level-up popup: two perks to choose from, and one new pair for a video.</summary>
public sealed class LevelUpScript : Dialog
{
    private const float UnrollTime = 0.3f;

    private readonly List<BaseLevelEffect> levelEffects;
    private readonly BattleManager battleManager;
    private readonly LevelBadge badge;
    private readonly Label selectSkillText;
    private readonly PerkButton[] offers;
    private readonly TextButton btnAD;
    private readonly VideoOffer reroll;
    /// <summary>
    /// Set by the first Choose and never cleared, so another tap during the closing animation
    /// cannot run a second perk.
    /// </summary>
    private bool hasChosen;

    public LevelUpScript(int level, List<BaseLevelEffect> effects, BattleManager battleManager)
    {
        levelEffects = effects;
        this.battleManager = battleManager;
        badge = Body.Add(new LevelBadge(level) { Scale = new Vector2(1.3f) }, 0, 400);
        selectSkillText = Body.Add(Ui.Title(Local.GetCommonText(CommonText.SelectSkill), 56, 900, Palette.GoldText), 0, 30);
        offers = [AddOffer(-160), AddOffer(-415)];
        reroll = Add(new VideoOffer(Local.GetCaptionText(CaptionText.RefreshSkills)));
        btnAD = Body.Add(reroll.NewButton(500), 0, -650);
        // Both offers are locked while the video is busy, so a perk cannot be taken just as its
        // pair is being replaced.
        reroll.BusyChanged += isBusy => Array.ForEach(offers, offer => offer.Interactable = !isBusy);
        reroll.Rewarded += () =>
        {
            // Switched off before the new draw, so one popup grants one reroll.
            btnAD.IsActive = false;
            GetSkill();
        };
    }

    public delegate void LevelUpStatusChange(LevelUpScript sender);

    /// <summary>Raised once, as the popup goes.</summary>
    public event LevelUpStatusChange? OnClose;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;
    private Button[] Buttons => [.. offers, btnAD];

    protected override void OnCreated()
    {
        GetSkill();
        InitShow();
        Start(Open());
        reroll.ReadyAd();
    }

    private PerkButton AddOffer(float y)
    {
        var offer = Body.Add(new PerkButton(), 0, y);
        return offer.OnClick(() => Choose(offer));
    }

    private void GetSkill()
    {
        // Zip stops at the shorter side, so at most two of the shuffled, eligible perks are used.
        var perks = Dice.Rules.Shuffled(levelEffects.Where(perk => perk.CanBeOffered(Hero.LvStatus)));
        foreach (var (offer, perk) in offers.Zip(perks))
        {
            // Must come before the assignment: the button reads the perk's description once, in
            // its setter.
            perk.GenerateTemplate();
            offer.Perk = perk;
        }
    }

    private void InitShow()
    {
        (Scrim.Alpha, Scrim.Opacity) = (0.9f, 0);
        // Title and buttons start flat on the same axes that Unroll later stretches: the title in
        // width, the buttons in height.
        selectSkillText.Scale = Vector2.UnitY;
        Array.ForEach(Buttons, button => button.Scale = Vector2.UnitX);
    }

    private Routine Open()
    {
        Scrim.FadeTo(1, 0.2f);
        this.PlayClipOneShot(Sfx.LevelUp);
        yield return Wait.For(badge.Unfold());
        yield return Wait.For(0.3f);
        Unroll(1);
    }

    private void Choose(PerkButton offer)
    {
        if (!hasChosen)
        {
            hasChosen = true;
            reroll.Withdraw();
            // An offer without a perk runs nothing, but the popup still closes.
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
        OnClose?.Invoke(this);
        Destroy();
    }

    private void Unroll(float share)
    {
        Array.ForEach(Buttons, button => button.ScaleYTo(share, UnrollTime));
        selectSkillText.ScaleXTo(share, UnrollTime);
    }
}
