namespace Velmora.Game;

/// <summary>A colour in three stops, from lit to shaded.</summary>
public readonly record struct Ramp(Color Light, Color Mid, Color Deep)
{
    public Ramp(int light, int mid, int deep)
        : this(Color.Hex(light), Color.Hex(mid), Color.Hex(deep))
    {
    }

    public static implicit operator Paint(Ramp ramp) => Paint.Linear(ramp.Light, ramp.Mid, ramp.Deep);
}
