namespace Velmora.Game;

/// <summary>The pause panel: go on, leave the battle, or give the run up.</summary>
public sealed class BattleConfigScript : Dialog
{
    private readonly Column buttons;
    private readonly Label quitMessage;

    public BattleConfigScript()
        : base(Local.GetCommonText(CommonText.Config), 780, 680)
    {
        Entrance = Exit = DialogMotion.Slide(0.1f);
        Scrim.Alpha = 0.8431f;
        buttons = Body.Add(new Column(36), 0, -30);
        quitMessage = Body.Add(Ui.Title(Local.GetCommonText(CommonText.Quitting), 56, 660), 0, -20);
        quitMessage.IsActive = false;
    }

    /// <summary>Not raised by quitting or abandoning, which end the battle instead.</summary>
    public event Action<BattleConfigScript>? OnClose;

    public void Init(BattleManager battleManager)
    {
        AddButton("Close", CommonText.Close, Palette.Gold, Close);
        AddButton("Quit", CommonText.Quit, Palette.Violet, () => Ask(CommonText.Quit, CommonText.QuitWarning, Quit));
        AddButton("Abandon", CommonText.Abandon, Palette.Blood, () => Ask(CommonText.Abandon, CommonText.AbandonWarning, Abandon));
        buttons.Arrange();

        void Quit()
        {
            (buttons.IsActive, quitMessage.IsActive) = (false, true);
            battleManager.QuitGame(this);
        }

        void Abandon()
        {
            Dismiss();
            battleManager.AbandonGame();
        }
    }

    public void Close() => Dismiss(() => OnClose?.Invoke(this));

    /// <summary>The panel steps back while the question is open, so that no edge of it shows around the smaller plate.</summary>
    private void Ask(CommonText title, CommonText warning, Action onYes)
    {
        var confirm = Scene.Add(new BattleConfirmManager());
        confirm.Init(Local.GetCommonText(title), Local.GetCommonText(warning));
        Body.FadeTo(0, confirm.Entrance.Time);
        confirm.OnResult += (_, isYes) =>
        {
            Body.FadeTo(1, confirm.Exit.Time);
            if (isYes)
            {
                onYes();
            }
        };
    }

    private void AddButton(string name, CommonText caption, Ramp color, Action action) =>
        buttons.Add(new TextButton(Local.GetCommonText(caption), 520, 124, color) { Name = name }.OnClick(action));
}
