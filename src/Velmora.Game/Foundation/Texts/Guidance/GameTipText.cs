namespace Velmora.Game;

/// <summary>Tips for the loading screens: "b" on battles, "o" on the rest of the game.</summary>
public enum GameTipText
{
    b1,
    b2,
    b3,
    b4,
    b5,
    b6,
    b7,
    b8,
    b9,
    b10,
    b11,
    o1,
    o2,
    o3,
    o4,
    o5,
    o6,
}
