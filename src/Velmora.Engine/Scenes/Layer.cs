namespace Velmora.Engine;

/// <summary>What is drawn over what, back to front. The camera's shake moves the layers below <see cref="Hud"/>.</summary>
public enum Layer
{
    Background,
    Board,

    /// <summary>Pieces that fly or jump over the board.</summary>
    Lifted,
    Effects,
    Hud,

    /// <summary>What flies across the HUD: coins, numbers, experience.</summary>
    OverHud,
    Dialog,

    /// <summary>Tips, videos and fades, over everything.</summary>
    Overlay,
}
