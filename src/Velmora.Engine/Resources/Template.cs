namespace Velmora.Engine;

/// <summary>
/// The runtime's templates: inert, real instances that are built on first use and copied with <c>Spawn</c>.
/// A kind's constructor holds its authored values, so most templates are just <c>Template.Of&lt;Kind&gt;()</c>.
/// </summary>
public sealed class Template
{
    private readonly Dictionary<object, Node?> built = [];
    private readonly OrderedDictionary<string, Func<Node>> paths = [];

    /// <summary>Every registered path, in the order of registration.</summary>
    public static IEnumerable<string> Paths => Catalogue.paths.Keys;

    private static Template Catalogue => Runtime.Get<Template>();

    /// <summary>The template of a kind, as its constructor makes it.</summary>
    public static T Of<T>() where T : Node, new() => Catalogue.Build(typeof(T), static () => new T());

    /// <summary>A template with values of its own. The lambda is its identity, so it must capture nothing.</summary>
    public static T Of<T>(Func<T> recipe) where T : Node => Catalogue.Build(recipe.Method, recipe);

    public static void Register<T>(string path) where T : Node, new() => Catalogue.paths.Add(path, Of<T>);

    /// <summary>Registers what <paramref name="recipe"/> gives: a new node, or a template that exists already.</summary>
    public static void Register(string path, Func<Node> recipe) => Catalogue.paths.Add(path, () => Catalogue.Build(path, recipe));

    /// <summary>The template at a path; null when there is none or it is no <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : Node => Catalogue.paths.GetValueOrDefault(path)?.Invoke() as T;

    /// <summary>The templates in a folder and below it, in the order of registration.</summary>
    public static List<T> LoadAll<T>(string folder) where T : Node
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }

    private T Build<T>(object key, Func<T> recipe) where T : Node
    {
        if (built.TryGetValue(key, out var known))
        {
            return (T?)known ?? throw new InvalidOperationException($"The template {key} needs itself to be built.");
        }

        built[key] = null;
        var template = recipe();
        template.MarkAsTemplate();
        built[key] = template;
        return template;
    }
}
