using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>
/// An immutable vector drawing, rasterised by the window at whatever size it is shown.
/// Equal drawings are the same instance, so describing one twice costs no second texture.
/// </summary>
public sealed class Picture
{
    private static readonly ConcurrentDictionary<Recipe, Picture> Known = new();

    /// <summary>A plain white square, for tinting and stretching.</summary>
    public static readonly Picture Blank = Of(8, 8, Shape.Box(new(-8, -8, 24, 24)).Fill(Color.White));

    private readonly Recipe recipe;

    private Picture(Recipe recipe) => this.recipe = recipe;

    /// <summary>Every picture described so far.</summary>
    public static ICollection<Picture> All => Known.Values;

    /// <summary>How many there are in <see cref="All"/>, without listing them.</summary>
    public static int Count => Known.Count;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => recipe.Size;

    /// <summary>The margin that keeps its size when the picture is stretched (nine-slice); 0 stretches it whole.</summary>
    public float Border => recipe.Border;

    /// <summary>The layers, bottom first.</summary>
    public IReadOnlyList<Shape> Shapes => recipe.Shapes;

    public static Picture Of(float width, float height, params IEnumerable<Shape> shapes) =>
        Intern(new(new(width, height), 0, [.. shapes]));

    /// <summary>One of our drawings under assets/art, whole.</summary>
    public static Picture Svg(string name, float width, float height) => Of(width, height, Shape.Svg(name, new(0, 0, width, height)));

    public Picture Sliced(float border) => Intern(recipe with { Border = border });

    /// <summary>This picture with more layers on top.</summary>
    public Picture With(params IEnumerable<Shape> shapes) => Intern(recipe with { Shapes = [.. recipe.Shapes, .. shapes] });

    private static Picture Intern(Recipe recipe) => Known.GetOrAdd(recipe, static known => new Picture(known));

    private readonly record struct Recipe(Vector2 Size, float Border, Shape[] Shapes)
    {
        public bool Equals(Recipe other) => Size == other.Size && Border == other.Border && Shapes.SequenceEqual(other.Shapes);

        public override int GetHashCode() => Shapes.Aggregate(HashCode.Combine(Size, Border), HashCode.Combine);
    }
}
