namespace Velmora.Engine;

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0) : LinearLayout(-Vector2.UnitY, spacing);
