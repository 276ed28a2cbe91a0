namespace Velmora.Game;

/// <summary>A row of tabs. The chosen one is gold and takes no click.</summary>
public sealed class TabBar(float tabWidth) : Row(14)
{
    private readonly List<TextButton> tabs = [];

    /// <summary>The first tab to be added starts as the chosen one.</summary>
    public void AddTab(string name, string caption, Picture icon, Action onChosen)
    {
        var tab = Add(new TextButton(caption, tabWidth, 104, icon: icon) { Name = name });
        tabs.Add(tab);
        tab.OnClick(() => Mark(tab)).OnClick(onChosen);
        Mark(tabs[0]);
    }

    public void SetUsable(bool isUsable) => tabs.ForEach(tab => tab.Interactable = isUsable || !tab.Enabled);

    private void Mark(TextButton chosen)
    {
        foreach (var tab in tabs)
        {
            tab.Enabled = tab != chosen;
            tab.Plate.Picture = Art.Key(tab == chosen ? Palette.Gold : Palette.Violet);
        }
    }
}
