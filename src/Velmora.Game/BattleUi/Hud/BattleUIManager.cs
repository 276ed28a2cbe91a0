/*
 * Fills the battle screen from the hero's record and then updates it through the record's events.
 * The constructor builds the widgets with the HUD inactive; InitUI must follow, as it sets the
 * battle, writes the first values, subscribes, wires the buttons and plays the intro. Some
 * handlers redraw at once, others wait for the animation time in the event. DestoryEvent undoes
 * the subscriptions, both on explicit teardown and when the node is destroyed.
 */
namespace Velmora.Game;

/// <summary>The battle screen: it keeps the <see cref="BattleHud"/> in step with the hero and the stage.</summary>
public sealed partial class BattleUIManager : Node
{
    private const float TitleFadeTime = 0.25f;

    /// <summary>
    /// The record whose events are subscribed, or null. It is kept apart from Hero, which is looked
    /// up anew on each read, so that unsubscribing reaches the same object.
    /// </summary>
    private PlayerInfoModel? followed;
    /// <summary>
    /// The shield number on screen, which trails the hero's real shield until the animation time
    /// has passed.
    /// </summary>
    private int shownShield;

    public BattleUIManager()
    {
        link = Add(new LinkMarks());
        Hud = Add(new BattleHud { IsActive = false });
        ScrollCanvas = Add(new Canvas(Engine.Layer.OverHud));
        // The preview and the combo text are children of Hud, so Hud has to exist before them.
        preview = Hud.Add(new ActiveShowContainerScript());
        comboText = Hud.Add(Ui.Title("", 76, color: Palette.GoldText));
        comboText.Opacity = 0;
    }

    public BattleHud Hud { get; }

    /// <summary>Effects, scrolls and add-ons place their widgets under it.</summary>
    public Canvas UICanvas => Hud;

    public Canvas ScrollCanvas { get; }

    public Node PowerContainer => Hud.Power;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    private BattleManager Battle
    {
        // Fails with a clear message if anything needs the battle before InitUI has run.
        get => field ?? throw new InvalidOperationException("The battle screen has not been set up.");
        set;
    }

    public void InitUI(BattleManager battleManager)
    {
        // The battle is set first because WireButtons hands it to the buttons.
        Battle = battleManager;
        DismissStageTitle();
        Hud.IsActive = true;
        Hud.Portrait.Show(Hero.Playerclass);
        Hud.StageName.Text = Local.GetStageText(Hero.Stage);
        Hud.Hp.Resize(Hero);
        Hud.Hp.Bar.SettleTrail();
        Hud.Attack.Text = $"{Hero.Damage}";
        Hud.Coins.Text = $"{Hero.Coin}";
        // The shown number is copied before ShowShield, which prints this field and not the hero's
        // current shield.
        shownShield = Hero.CurrentShield;
        ShowShield();
        LvUp(Hero.LvStatus.Lv);
        SetExpBar(Hero.LvStatus.Lv, Hero.LvStatus.Exp);
        ShowRoundAndKilled(0, 0);
        Follow(Hero);
        WireButtons();
        Hud.PlayIntro();
    }

    public void ShowRoundAndKilled(int round, int killed) => Hud.Kills.Text = $"{Local.GetCommonText(CommonText.Killed)} {killed}";

    public void InitStepProgress(int total) => Hud.Steps.Build(total);

    public void setStepProgress(int current) => Hud.Steps.Reach(current);

    public void SetExpBar(int currentLV, int currentExp) =>
        Hud.Portrait.Experience = LevelManager.CheckExpPercent(currentLV, currentExp);

    public void LvUp(int lv) => Hud.Portrait.ShowLevel(lv);

    public void ShowBossHP(EnemyBaseBlock boss) => Hud.BossBar.Follow(boss);

    public void DestroyEverything()
    {
        // The handlers are detached before the widgets they write to are destroyed.
        DestoryEvent();
        DestroyChildren();
    }

    /// <summary>Stops following the hero, whose record outlives the battle.</summary>
    public void DestoryEvent()
    {
        // A second call finds null and returns, so DestroyEverything and OnDestroyed may both lead
        // here.
        if (followed is not { } hero)
        {
            return;
        }

        followed = null;
        hero.OnCoinChange -= PlayerInfo_OnCoinChange;
        hero.OnDamageChange -= PlayerInfo_OnDamageChange;
        hero.OnHpMaxChange -= PlayerInfo_OnHpMaxChange;
        hero.OnCurrentHpChange -= PlayerInfo_OnCurrentHpChange;
        hero.OnShieldMaxChange -= PlayerInfo_OnShieldMaxChange;
        hero.OnCurrentShieldChange -= PlayerInfo_OnCurrentShieldChange;
        hero.OnBuffAdd -= PlayerInfo_OnBuffAdd;
        hero.OnWound -= PlayerInfo_OnWound;
    }

    protected override void OnDestroyed() => DestoryEvent();

    private static void DismissStageTitle()
    {
        if (Scene.Find("StageTitleShow") is { } title)
        {
            title.FadeTo(0, TitleFadeTime).OnDone(() => title.Destroy());
        }
    }

    /// <summary>
    /// Expects that no hero is being followed: a second call would subscribe the handlers again and
    /// DestoryEvent would remove them only once. An event added here needs its counterpart there.
    /// </summary>
    private void Follow(PlayerInfoModel hero)
    {
        followed = hero;
        hero.OnCoinChange += PlayerInfo_OnCoinChange;
        hero.OnDamageChange += PlayerInfo_OnDamageChange;
        hero.OnHpMaxChange += PlayerInfo_OnHpMaxChange;
        hero.OnCurrentHpChange += PlayerInfo_OnCurrentHpChange;
        hero.OnShieldMaxChange += PlayerInfo_OnShieldMaxChange;
        hero.OnCurrentShieldChange += PlayerInfo_OnCurrentShieldChange;
        hero.OnBuffAdd += PlayerInfo_OnBuffAdd;
        hero.OnWound += PlayerInfo_OnWound;
    }

    // A number changes when whatever is flying to it arrives.
    private void PlayerInfo_OnCoinChange(PlayerInfoModel hero, AnimationConfig config) => Hud.After(config.AnimationTime, () =>
    {
        // The coins are read when the delay ends, so with overlapping changes the text shows the
        // total at that moment.
        Hud.Coins.Text = $"{hero.Coin}";
        Hud.Coins.Pop();
    });

    private void PlayerInfo_OnDamageChange(PlayerInfoModel hero, AnimationConfig config) => Hud.Attack.Text = $"{hero.Damage}";

    private void PlayerInfo_OnHpMaxChange(PlayerInfoModel hero, AnimationConfig config) => Hud.Hp.Resize(hero);

    private void PlayerInfo_OnCurrentHpChange(PlayerInfoModel hero, AnimationConfig config) =>
        Hud.After(config.AnimationTime, () => Hud.Hp.Show(hero));

    /// <summary>
    /// A change of the maximum is shown at once, with MAX in its place if the shield already fills
    /// it.
    /// </summary>
    private void PlayerInfo_OnShieldMaxChange(PlayerInfoModel hero, AnimationConfig config) =>
        ShowShield(hero.CurrentShield >= hero.ShieldMax);

    private void PlayerInfo_OnCurrentShieldChange(PlayerInfoModel hero, AnimationConfig config)
    {
        // The first redraw keeps the old number but replaces a MAX with the real maximum; the new
        // number follows after the delay. Going from 3 to 5 of 10 reads "3 / 10" and then "5 /
        // 10".
        ShowShield();
        Hud.After(config.AnimationTime, () =>
        {
            shownShield = hero.CurrentShield;
            ShowShield();
            if (config.NeedAnimation)
            {
                Hud.Shield.Pop();
            }
        });
    }

    private void ShowShield(bool isFull = false) =>
        // Spaced as the life beside it is.
        Hud.Shield.Text = isFull ? $"{shownShield} / MAX" : $"{shownShield} / {Hero.ShieldMax}";

    /// <summary>
    /// The scale set here belongs to the new entry; fitting the whole row is left to BattleHud.
    /// </summary>
    private void PlayerInfo_OnBuffAdd(PlayerInfoModel hero, BuffBase buff, string key) => Hud.Buffs.Add(buff).SetScale(1);

    /// <summary>
    /// The event names only the origin, so the hero's own block is passed as the target.
    /// </summary>
    private void PlayerInfo_OnWound(BaseBlock? origin, WoundResultType result, int wound) =>
        ShowDamage(origin, Battle.Player, result, wound);
}
