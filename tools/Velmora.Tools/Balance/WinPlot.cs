/*
 * Groups the run reports by class and level, turns each group into a share of wins, and draws the
 * shares as one line per class over a common grid. The levels found in the reports set the
 * horizontal scale, while the vertical one is fixed from 0 to 100 percent. Grid and labels are
 * drawn first, so that the class lines lie on top of them, and the bitmap is saved last.
 */
using SkiaSharp;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The share of won runs by game level, a line for each class, as a small picture for the balance page.</summary>
internal static class WinPlot
{
    private const int Width = 900;
    private const int Height = 520;
    private const float Left = 90;
    private const float Right = 170;
    private const float Top = 40;
    private const float Bottom = 70;

    private static readonly Dictionary<PlayerClass, SKColor> Colours = new()
    {
        [PlayerClass.Brakk] = new SKColor(0xd9, 0x5b, 0x2b),
        [PlayerClass.Hunter] = new SKColor(0x2a, 0x9d, 0x8f),
        [PlayerClass.Warlock] = new SKColor(0x7b, 0x4f, 0xc4),
    };

    public static void Save(IEnumerable<RunReport> reports, string path)
    {
        // Outcomes other than a win count only in the divisor, so 3 wins in 4 runs give 0.75; the
        // cast keeps the division from dropping the fraction. The points must be in level order,
        // because neighbours in the list are joined below.
        var rows = reports.GroupBy(report => report.Plan.Class).OrderBy(runs => runs.Key).Select(runs => (
            Class: runs.Key,
            Points: runs.GroupBy(run => run.Plan.Level).OrderBy(level => level.Key)
                .Select(level => (Level: level.Key, Share: (float)level.Count(run => run.Outcome == RunOutcome.Win) / level.Count()))
                .ToList())).ToList();
        var levels = rows.SelectMany(row => row.Points.Select(point => point.Level)).Distinct().Order().ToList();
        // The upper end is kept at least one above the lower, so that a single level, or no
        // reports at all, does not make X divide by zero.
        var (least, most) = (levels.FirstOrDefault(), Math.Max(levels.LastOrDefault(), levels.FirstOrDefault() + 1));

        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "LilitaOne_400Regular.ttf")), 22);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x33, 0x33, 0x33) };
        using var grid = new SKPaint { IsAntialias = true, Color = new SKColor(0xdd, 0xdd, 0xdd), StrokeWidth = 1.5f };
        canvas.Clear(SKColors.White);

        // The plot is 900 - 90 - 170 = 640 wide, so with levels 0 to 4, level 1 lands at 90 + 640
        // / 4 = 250.
        float X(int level) => Left + (Width - Left - Right) * (level - least) / (most - least);
        // Pixels count downwards, hence the subtraction: a share of 0 lies at 450 and a share of 1
        // at 40.
        float Y(float share) => Height - Bottom - (Height - Top - Bottom) * share;

        for (var percent = 0; percent <= 100; percent += 25)
        {
            canvas.DrawLine(Left, Y(percent / 100f), Width - Right, Y(percent / 100f), grid);
            canvas.DrawText($"{percent} %", Left - 12, Y(percent / 100f) + 8, SKTextAlign.Right, font, ink);
        }

        foreach (var level in levels)
        {
            canvas.DrawText($"{level}", X(level), Height - Bottom + 32, SKTextAlign.Center, font, ink);
        }

        canvas.DrawText("Game level", (Left + Width - Right) / 2, Height - 8, SKTextAlign.Center, font, ink);
        for (var i = 0; i < rows.Count; i++)
        {
            var (playerClass, points) = rows[i];
            using var line = new SKPaint
            {
                IsAntialias = true, Color = Colours.GetValueOrDefault(playerClass, SKColors.Gray), StrokeWidth = 4,
                Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round,
            };
            var places = points.Select(point => new SKPoint(X(point.Level), Y(point.Share))).ToList();
            // Pairs each point with the next one. A class with a single level gets no line, only
            // its circle.
            foreach (var (from, to) in places.Zip(places.Skip(1)))
            {
                canvas.DrawLine(from, to, line);
            }

            places.ForEach(place => canvas.DrawCircle(place, 6, line));
            // Legend rows follow the order of the classes, 34 pixels apart: 60, 94, 128.
            var legendY = Top + 20 + 34 * i;
            canvas.DrawLine(Width - Right + 25, legendY - 7, Width - Right + 55, legendY - 7, line);
            canvas.DrawText(playerClass.ToString(), Width - Right + 65, legendY, SKTextAlign.Left, font, ink);
        }

        Png.Save(bitmap, path);
    }
}
