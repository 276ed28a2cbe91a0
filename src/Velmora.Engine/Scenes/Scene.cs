namespace Velmora.Engine;

/// <summary>The scene that is showing, and the way to the next one.</summary>
public static class Scene
{
    public static Node Root => Tree.Root;

    /// <summary>Empty before the first scene.</summary>
    public static string Name => Tree.SceneName;

    private static SceneTree Tree => Runtime.Current.Tree;

    public static void Register(string name, Func<Node> build) => Tree.Scenes[name] = build;

    /// <summary>Changes scene at the end of this frame. Of two requests in one frame, the later holds.</summary>
    public static void Load(string name) =>
        Tree.NextScene = Tree.Scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Brings a node to life at the top of the scene.</summary>
    public static T Add<T>(T node) where T : Node => Root.Add(node);

    /// <summary>The first node of that name, at any depth.</summary>
    public static Node? Find(string name) => FindAll<Node>().Find(node => node.Name == name);

    public static Node? FindByTag(string tag) => FindAll<Node>().Find(node => node.SceneTag == tag);

    public static T? Find<T>() where T : class => Root.Find<T>();

    public static List<T> FindAll<T>() where T : class => Root.FindAll<T>();
}
