namespace Velmora.Game;

/// <summary>Writes the log's errors over the screen, newest first, when the game runs with its debug switch.</summary>
public sealed class OutLog : Canvas
{
    private readonly Label lines;

    public OutLog()
        : base(Engine.Layer.Overlay, short.MaxValue)
    {
        SurvivesSceneChange = true;
        lines = Add(Ui.Body("", Label.SmallestFontSize, Width - 40, color: new Color(0, 1, 0)).FlushLeft().FlushTop(), 20 - Width / 2, 900);
    }

    protected override void OnCreated() => Log.Current.Written += Collect;

    protected override void OnDestroyed() => Log.Current.Written -= Collect;

    private void Collect(LogLevel level, string line)
    {
        if (level == LogLevel.Error && !line.Contains("video", StringComparison.OrdinalIgnoreCase))
        {
            // What no longer fits the screen is dropped, so that an error in every frame does not slow the game.
            const int MostCharacters = 4000;
            var text = $"{level}:{line}\n{lines.Text}";
            lines.Text = text[..Math.Min(text.Length, MostCharacters)];
        }
    }
}
