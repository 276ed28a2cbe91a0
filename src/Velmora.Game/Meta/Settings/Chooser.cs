/*
 * Shows one text from a fixed array between two arrow buttons. Either arrow runs Step, which moves
 * the index, updates the label and then hands the new index to the owner's callback; building the
 * widget does not call it.
 */
namespace Velmora.Game;

/// <summary>One of a few choices between two arrows. It wraps around at either end.</summary>
public sealed class Chooser : Widget
{
    private const float ArrowSize = 104;

    private readonly string[] choices;
    private readonly Action<int> onChosen;
    private readonly Label shown;
    private int index;

    public Chooser(string name, string[] choices, int index, Action<int> onChosen)
        : base(900, ArrowSize)
    {
        (this.choices, this.index, this.onChosen) = (choices, index, onChosen);
        var (arrowX, wellWidth) = ((Width - ArrowSize) / 2, Width - 2 * ArrowSize - 24);
        shown = Add(Ui.Well(wellWidth, 92)).Add(Ui.Title(choices[index], 44, wellWidth - 30, Palette.GoldText));
        Add(new IconButton(Icons.Left, ArrowSize) { Name = name + "Prev" }.OnClick(() => Step(-1)), -arrowX, 0);
        Add(new IconButton(Icons.Right, ArrowSize) { Name = name + "Next" }.OnClick(() => Step(1)), arrowX, 0);
    }

    private void Step(int way)
    {
        // Adding the length keeps the left side from going below zero, as % keeps the sign in C#:
        // with three choices, back from 0 gives (0 - 1 + 3) % 3 = 2.
        index = (index + way + choices.Length) % choices.Length;
        shown.Text = choices[index];
        onChosen(index);
    }
}
