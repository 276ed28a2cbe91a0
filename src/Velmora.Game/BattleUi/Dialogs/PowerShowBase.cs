namespace Velmora.Game;

/// <summary>A class's own part of the hero info dialog, found by the hero's <see cref="PlayerInfoModel.PowerShowStringPath"/>.</summary>
public abstract class PowerShowBase() : Widget(PanelWidth, PanelHeight)
{
    public const float PanelWidth = 880;
    public const float PanelHeight = 520;

    public abstract void Init(BattleManager battleManager, PlayerInfoDialogScript dialog);
}
