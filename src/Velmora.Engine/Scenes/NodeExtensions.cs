using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>What may be asked of a node that could be null.</summary>
public static class NodeExtensions
{
    /// <summary>False for null and for a destroyed node.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>A live, deep copy of a template or of another node, under <paramref name="parent"/> or at the top of the scene.</summary>
    public static T Spawn<T>(this T original, Node? parent = null) where T : Node => (parent ?? Scene.Root).Add(Copier.Copy(original));

    /// <summary>A live copy at the top of the scene, at a place in the world.</summary>
    public static T SpawnAt<T>(this T original, Vector2 position) where T : Node =>
        Scene.Root.Add(Copier.Copy(original), position.X, position.Y);
}
