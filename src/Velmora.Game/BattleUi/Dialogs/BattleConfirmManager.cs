/*
 * Shows a title and a text above two buttons, whose handlers both pass their answer to Hide. The
 * caller fills the texts through Init and learns the choice from OnResult, which Hide raises in
 * the callback it gives to Dismiss.
 */
namespace Velmora.Game;

/// <summary>The game's yes-or-no question. It answers once, after it has closed.</summary>
public sealed class BattleConfirmManager : Dialog
{
    private readonly Label contentText;

    public BattleConfirmManager()
        : base("", 920, 620)
    {
        Entrance = Exit = DialogMotion.Fold(0.1f);
        Scrim.Alpha = 0.8667f;
        contentText = Body.Add(Ui.Body("", 42, 780, 300), 0, 50);
        var answers = Body.Add(new Row(40), 0, -200);
        answers.Add(new TextButton(Local.GetCommonText(CommonText.No), color: Palette.Violet) { Name = "Cancel" }.OnClick(No));
        answers.Add(new TextButton(Local.GetCommonText(CommonText.Yes)) { Name = "Confirm" }.OnClick(Yes));
        answers.Arrange();
    }

    public event Action<BattleConfirmManager, bool>? OnResult;

    public void Init(string title, string content)
    {
        // A dialog without a heading drops the title and still shows the content.
        Heading?.Text = title;
        contentText.Text = content;
    }

    public void Yes() => Hide(true);

    public void No() => Hide(false);

    public void Hide(bool result) => Dismiss(() => OnResult?.Invoke(this, result));
}
