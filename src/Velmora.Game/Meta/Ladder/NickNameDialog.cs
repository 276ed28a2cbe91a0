namespace Velmora.Game;

/// <summary>Asks for a name before the first visit to the ladder, and registers it.</summary>
public sealed class NickNameDialog : Dialog
{
    /// <summary>Gives the service time to learn the name before the ladder is asked for.</summary>
    private const float RegisterTime = 3;
    private const float ButtonY = -190;

    private readonly NicknameField field;
    private readonly TextButton confirm;
    private readonly Action onNamed;

    public NickNameDialog(Action onNamed)
        : base(Local.GetMenuText(MenuText.SetNickName), 940, 620)
    {
        this.onNamed = onNamed;

        // A name from the settings is offered again; the default one is not.
        var chosen = GameManager.Instance.Web.NikeName;
        Body.Add(Ui.Body(Local.GetMenuText(MenuText.NeedNickName), 40, 800, 130), 0, 150);
        field = Body.Add(new NicknameField(chosen == new WebModel().NikeName ? "" : chosen, 780), 0, -10);
        confirm = Body.Add(new TextButton(Local.GetCommonText(CommonText.Confirm)) { Name = "Confirm" }.OnClick(EditName), 0, ButtonY);
    }

    private void EditName()
    {
        var game = GameManager.Instance;
        (field.Enabled, confirm.IsActive) = (false, false);
        Body.Add(new Spinner(), 0, ButtonY);
        (game.Web.HasNamed, game.Web.NikeName) = (true, field.Text);
        UserData.SaveWeb(game.Web);
        game.WebData.Register();
        After(RegisterTime, () => Dismiss(onNamed));
    }
}
