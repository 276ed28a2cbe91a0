/*
 * Shows one perk as a pressable card of picture and text. Setting Perk copies its icon and
 * formatted description to the face at once, and null clears both. Later changes to the perk's
 * Param do not show until Perk is set again.
 */
namespace Velmora.Game;

/// <summary>One offer of the level-up popup: the perk's picture and what it does.</summary>
public sealed class PerkButton : PressButton
{
    private const float CardWidth = 960;
    private const float CardHeight = 230;

    private readonly Image icon;
    private readonly Label description;

    public PerkButton()
        : base(CardWidth, CardHeight)
    {
        Name = "Select";
        Face.Add(Ui.Panel(CardWidth, CardHeight));
        icon = Face.Add(Ui.Well(176, 176), -364, 0).Add(new Image(null, 168, 168));
        description = Face.Add(Ui.Body("", 40, 690, 190).FlushLeft(), -248, 0);
    }

    public BaseLevelEffect? Perk
    {
        get;
        set
        {
            field = value;
            icon.Picture = value?.Icon;
            description.Text = value?.Param.GetDesc() ?? "";
        }
    }
}
