namespace Velmora.Game;

/// <summary>A scrolling list of cards in titled groups, which are dealt one group after another.</summary>
public sealed class Gallery(float height) : ScrollView(1060, height, new Column(10))
{
    private const float UnfoldTime = 0.2f;
    private const float FoldTime = 0.05f;
    private const float MostFoldDelay = 0.1f;
    private const float Gap = 14;

    /// <summary>Adds a heading that counts what has been found, and the cards under it. An empty group is left out.</summary>
    public void LoadGroup(string title, int found, List<Widget> cards)
    {
        if (cards is not [var first, ..])
        {
            return;
        }

        var heading = Content.Add(new Widget(1020, 120));
        heading.Add(Ui.Title(title, 56, 760, Palette.GoldText).FlushLeft(), -495, -4);
        heading.Add(Ui.Title($"{found} / {cards.Count}", 44).FlushRight(), 495, -4);
        heading.Unfold(UnfoldTime);

        var grid = Content.Add(new Grid((int)(Width / (first.Width + Gap)), first.Width + Gap, first.Height + Gap));
        cards.ForEach(card => grid.Add(card).Unfold(UnfoldTime, Dice.Looks.Between(0.1f, 0.3f)));
    }

    /// <summary>Flattens every heading and card, each after a moment of its own.</summary>
    public void Fold()
    {
        foreach (var group in Content.Children)
        {
            foreach (var part in group is Grid ? group.Children : [group])
            {
                part.ScaleYTo(0, FoldTime).Delay(Dice.Looks.Between(0, MostFoldDelay));
            }
        }
    }
}
