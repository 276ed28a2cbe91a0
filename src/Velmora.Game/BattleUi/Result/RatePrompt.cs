/*
 * Counts the wins in a small state file and puts a dialog with three answers on the scene after
 * every third one. CountWin is the way in: it reads the state, saves the new count and only then
 * decides whether to ask. Confirm and Cancel store an answer that ends both counting and asking,
 * while Later writes nothing.
 */
namespace Velmora.Game;

/// <summary>Asks for the player's opinion after every few wins, until it has had a yes or a no. A yes is rewarded.</summary>
public sealed class RatePrompt : Dialog
{
    private const int WinsBetweenPrompts = 3;

    private RatePrompt(Action onRated)
        : base(Local.GetCaptionText(CaptionText.RateTitle), 940, 900)
    {
        var stars = Body.Add(new Row(6), 0, 300);
        for (var i = 0; i < 5; i++)
        {
            stars.Add(new Image(Icons.Star, 104));
        }

        Body.Add(Ui.Body(Local.GetMenuText(MenuText.RateQuestion), 40, 820, 300), 0, 70);
        AddAnswer("Confirm", MenuText.YesRate, Palette.Gold, new(0, -170), () =>
        {
            NeverAskAgain();
            onRated();
        });
        AddAnswer("Later", MenuText.LaterRate, Palette.Violet, new(-215, -320), () => { });
        AddAnswer("Cancel", MenuText.NoRate, Palette.Violet, new(215, -320), NeverAskAgain);
    }

    private static string StatePath => Device.DataFolder + "/rating.dat";

    public static void CountWin(Action onRated)
    {
        // Without a stored state the count starts at zero, so the first win is saved as 1.
        var state = FileHelper.TryGetData<State>(StatePath) ?? new State(Wins: 0, IsAnswered: false);
        if (state.IsAnswered)
        {
            return;
        }

        var wins = state.Wins + 1;
        FileHelper.SetData(StatePath, state with { Wins = wins });
        // The count is not reset after a prompt: Later at win 3 brings the question back at win 6.
        if (wins % WinsBetweenPrompts == 0)
        {
            Scene.Add(new RatePrompt(onRated));
        }
    }

    private static void NeverAskAgain() => FileHelper.SetData(StatePath, new State(Wins: 0, IsAnswered: true));

    private void AddAnswer(string name, MenuText text, Ramp color, Vector2 place, Action answer)
    {
        var button = new TextButton(Local.GetMenuText(text), 400, color: color) { Name = name };
        Body.Add(button.OnClick(() => Dismiss()).OnClick(answer), place.X, place.Y);
    }

    internal sealed record State(int Wins, bool IsAnswered);
}
