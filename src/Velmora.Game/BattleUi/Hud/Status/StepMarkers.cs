/*
 * Lays out a row of gems and colours them by progress through the stage. Build must come before
 * Reach, since Reach only recolours the gems that Build has made.
 */
namespace Velmora.Game;

/// <summary>One gem for each area of the stage, ending at this widget's position.</summary>
public sealed class StepMarkers : Widget
{
    public static readonly Color EmptyColor = Color.Bytes(56, 54, 52);
    public static readonly Color DoneColor = Color.Bytes(224, 177, 69);
    public static readonly Color RunningColor = Color.Bytes(110, 168, 76);

    private const float WidestRow = 290;
    private const float WidestStep = 36;

    private static readonly Picture Gem = Picture.Of(
        48, 48, Shape.Path("M24 5l19 19-19 19L5 24z").Fill(Paint.Linear(Color.White, Color.Hex(0xc8c8c8))).Outline(Palette.Ink, 4));

    private readonly List<Image> markers = [];

    public void Build(int total)
    {
        DestroyChildren();
        markers.Clear();
        for (var i = 0; i < total; i++)
        {
            // Up to 8 gems stand 36 apart; with 10 the step shrinks to 290 / 10 = 29.
            var step = MathF.Min(WidestStep, WidestRow / total);
            // The offsets are negative, so the row grows leftwards: 3 gems stand at -90, -54 and
            // -18.
            markers.Add(Add(new Image(Gem, step + 4) { Color = EmptyColor }, (i + 0.5f - total) * step, 0));
        }
    }

    /// <summary>
    /// Counts from 0: Reach(2) marks gems 0 and 1 done and gem 2 running. Later gems keep their
    /// colour, and an index past the end marks the whole row done.
    /// </summary>
    public void Reach(int current)
    {
        for (var i = 0; i < markers.Count && i <= current; i++)
        {
            markers[i].Color = i == current ? RunningColor : DoneColor;
        }
    }
}
