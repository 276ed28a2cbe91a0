namespace Velmora.Game;

/// <summary>An icon, which is what things fly to, and a number on its right.</summary>
public sealed class StatCounter : Widget
{
    private readonly Label label;

    public StatCounter(Picture icon, float textWidth)
    {
        Add(new Image(icon, 68));
        label = Add(Ui.Title("", 46, textWidth).FlushLeft(), 40, 0);
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>A short swell as the new number lands.</summary>
    public void Pop()
    {
        ScaleTo(1.2f, 0.05f);
        ScaleTo(1, 0.05f).Delay(0.05f);
    }
}
