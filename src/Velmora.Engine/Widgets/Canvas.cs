namespace Velmora.Engine;

/// <summary>Where canvas units begin: its children are placed in hundredths of its parent's unit, from its centre, y up.</summary>
public class Canvas : Widget
{
    /// <summary>A null layer or order takes the parent's, as suits a canvas that rides on something in the world.</summary>
    public Canvas(Layer? layer = null, int? order = null)
        : base(View.CanvasSize.X, View.CanvasSize.Y)
    {
        (Layer, Order) = (layer, order);
        SetScale(1 / View.CanvasUnitsPerWorldUnit);
    }
}
