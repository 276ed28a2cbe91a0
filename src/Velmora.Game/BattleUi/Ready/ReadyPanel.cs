namespace Velmora.Game;

/// <summary>A panel that prepares the new run. Closed, it keeps what was chosen and bought.</summary>
public abstract class ReadyPanel : Dialog
{
    private const float PanelWidth = 1050;
    private const float SlideInTime = 0.3f;
    private const float SlideOutTime = 0.1f;
    private const float ParkedY = 2000;
    private const float RestY = -50;

    private readonly Image shield;

    protected ReadyPanel()
    {
        Scrim.Alpha = 0.7f;
        shield = Add(Ui.Scrim(darkness: 0));
        BtnClose = new IconButton(Icons.Close, 104) { Name = "Close" }.OnClick(Close);
        BtnStart = new TextButton(Local.GetCommonText(CommonText.Start), 480, 128) { Name = "Start" }.OnClick(StartGame);
    }

    /// <summary>The run carries everything that was chosen, and is ready to be saved.</summary>
    public event Action? OnStart;

    /// <summary>The panel is on its way out, keeping what was chosen.</summary>
    public event Action? OnClose;

    public PlayerClass CurrentPlayerClass { get; } = Game.PlayerInfo.Playerclass;

    protected static GameManager Game => GameManager.Instance;

    /// <summary>The highest game level that the class has unlocked.</summary>
    protected int UnlockedLevel => Math.Clamp(Game.UserInfo.GetGameLevel(CurrentPlayerClass), 0, GameManager.GameLvMax);

    protected PressButton BtnClose { get; }

    protected PressButton BtnStart { get; }

    protected ReadyADButtonScript BtnAD { get; } = new();

    public void SlideIn()
    {
        (IsActive, shield.TakesHits, Body.LocalY) = (true, false, ParkedY);
        FadeTo(1, SlideInTime);
        Body.MoveLocalYTo(RestY, SlideInTime).Ease(Ease.OutQuad);
        this.PlayClipOneShot(Sfx.Open);
    }

    /// <summary>Stacks the sections between the hero's portrait and the start button, on a plate that fits them.</summary>
    protected void LayOut(params Widget[] sections)
    {
        var column = new Column(20);
        foreach (var section in (Widget[])[Header(), .. sections, BtnStart])
        {
            column.Add(section);
        }

        column.Arrange();
        var height = column.Height + 130;
        Body.Add(Ui.Panel(PanelWidth, height));
        Body.Add(column, 0, -20);
        Body.Add(new Ribbon(Local.GetCommonText(CommonText.Ready), 560), 0, height / 2);
        Body.Add(BtnClose, PanelWidth / 2 - 36, height / 2 - 20);
    }

    protected virtual void PackScrolls() => Game.PlayerInfo.ScrollList.Clear();

    private Widget Header()
    {
        var header = new Widget(960, 180);
        var frame = header.Add(new Image(Art.Disc(Palette.HeroTile, Palette.Gold), 180), -385, 0);
        frame.Add(new Image(HeroPortrait.Of(CurrentPlayerClass), 150));
        header.Add(Ui.Title(UserData.GetPlayerBlockPrefab(CurrentPlayerClass).BlockName, 58, 330).FlushLeft(), -275, 0);
        header.Add(BtnAD, 480 - BtnAD.Width / 2, 0);
        return header;
    }

    private void StartGame()
    {
        Game.Lv_ReducePlayerAttr();
        Game.Lv_ReducePlayerDamage();
        Game.Lv_SetRareNumInBattle();
        Game.Lv_SetExpMinNum();
        PackScrolls();

        // The panel stays in place while the screen fades to the battle; sliding it away first showed the heroes again.
        shield.TakesHits = true;
        OnStart?.Invoke();
    }

    private void Close()
    {
        OnClose?.Invoke();
        SlideOut(null);
    }

    private void SlideOut(Action? onGone)
    {
        shield.TakesHits = true;
        this.PlayClipOneShot(Sfx.Close);
        FadeTo(0, SlideOutTime);
        Body.MoveLocalYTo(ParkedY, SlideOutTime).OnDone(() => IsActive = false).OnDone(onGone);
    }
}
