namespace Velmora.Game;

/// <summary>The dungeon's gate behind the dialogs that end a run: moonlit after a victory, blood red after a defeat.</summary>
public static class OutcomeBackdrop
{
    private static readonly Color VictoryLight = Color.Hex(0xa898a8);
    private static readonly Color DefeatLight = Color.Hex(0x8c4450);

    public static void Paint(Image scrim, bool isWin) =>
        (scrim.Picture, scrim.Color) = (Backdrop.Menu.Whole, (isWin ? VictoryLight : DefeatLight).WithAlpha(scrim.Alpha));
}
