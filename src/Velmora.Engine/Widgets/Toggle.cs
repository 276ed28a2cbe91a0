/*
 * Flips IsOn on each click; writing the value it already has does nothing, so Changed fires only
 * on a real change, after OnStateChanged.
 */
namespace Velmora.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle(float width, float height) : Button(width, height)
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnStateChanged();
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
