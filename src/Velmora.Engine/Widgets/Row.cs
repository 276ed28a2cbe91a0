namespace Velmora.Engine;

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0) : LinearLayout(Vector2.UnitX, spacing);
