/*
 * Keeps the live nodes in one list per hook and calls them through the runtime's guard. Enrol
 * sorts a node into the lists of the hooks that its type overrides; StartNewcomers and Call walk
 * those lists and pass over nodes that are not awake. Destroying a node and changing scene are
 * only requested during the frame, through Condemn and NextScene. EndFrame carries both out before
 * the late update, so Call never has destroyed nodes swept from under its index.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>The live nodes of one runtime: who is called each frame, who is about to go, and which scene comes next.</summary>
internal sealed class SceneTree(Runtime runtime)
{
    /// <summary>
    /// Looking up overrides by reflection is slow, so the result is kept by type and shared by all
    /// runtimes.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Hooks> HooksOfType = new();

    /// <summary>The nodes of each hook in the order in which they came to life, at the place of the hook's bit.</summary>
    private readonly List<Node>[] listeners = [[], [], [], [], []];

    private readonly Queue<Node> condemned = new();
    private Node? root;

    public Node Root => root ??= NewRoot();
    public Dictionary<string, Func<Node>> Scenes { get; } = [];
    public string SceneName { get; private set; } = "";
    public string? NextScene { get; set; }

    public static void Enrol(Runtime runtime, Node node)
    {
        var hooks = HooksOfType.GetOrAdd(node.GetType(), OverriddenHooks);
        if (hooks == Hooks.None || (!runtime.Options.Visuals && node is (Particles or Trail)))
        {
            return;
        }

        var listeners = runtime.Tree.listeners;
        for (var bit = 0; bit < listeners.Length; bit++)
        {
            if (((int)hooks & (1 << bit)) != 0)
            {
                listeners[bit].Add(node);
            }
        }
    }

    /// <summary>
    /// Only queues the node: it stays live and listed until the queue is drained.
    /// </summary>
    public void Condemn(Node node) => condemned.Enqueue(node);

    /// <summary>Moves the node behind all others in the lists of the hooks that it has.</summary>
    public void Requeue(Node node)
    {
        var hooks = HooksOfType.GetOrAdd(node.GetType(), OverriddenHooks);
        for (var bit = 0; bit < listeners.Length; bit++)
        {
            // A node missing from a list, such as one already started, is not put back into it.
            if (((int)hooks & (1 << bit)) != 0 && listeners[bit].LastIndexOf(node) is >= 0 and var index)
            {
                listeners[bit].RemoveAt(index);
                listeners[bit].Add(node);
            }
        }
    }

    // The hooks and the picking run every frame from the first: compiled at their best at once, they need not wait to be found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void StartNewcomers()
    {
        // Only nodes waiting at the outset are visited; those added by an OnStarted wait for the
        // next call. With a sleeping A and an awake B, A keeps place 0, i moves to 1, and B is
        // removed there and started.
        var waiting = ListenersOf(Hooks.Started);
        for (int i = 0, left = waiting.Count; left > 0; left--)
        {
            var node = waiting[i];
            if (IsAwake(node))
            {
                // Removed before the call, so that it is started once even if OnStarted throws.
                waiting.RemoveAt(i);
                runtime.Guard(node, static started => started.OnStarted());
            }
            else
            {
                i++;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Call(Hooks hook)
    {
        Action<Node> call = hook switch
        {
            Hooks.Touch => static node => node.OnTouch(Runtime.Current.Input.Touch),
            Hooks.FixedUpdate => static node => node.OnFixedUpdate(),
            Hooks.Update => static node => node.OnUpdate(),
            _ => static node => node.OnLateUpdate(),
        };
        var nodes = ListenersOf(hook);
        // The count is taken once, so nodes enrolled during the walk are first called in the next
        // one.
        for (int i = 0, count = nodes.Count; i < count; i++)
        {
            if (IsAwake(nodes[i]))
            {
                runtime.Guard(nodes[i], call);
            }
        }
    }

    public void EndFrame()
    {
        DestroyCondemned();
        if (NextScene is { } name)
        {
            // Cleared first, so that a Load made while the new scene is built stands for the next
            // frame's end.
            NextScene = null;
            ChangeScene(name);
        }

        Call(Hooks.LateUpdate);
    }

    private static Node NewRoot()
    {
        var node = new Node { Name = "Root" };
        node.ComeToLife();
        return node;
    }

    /// <summary>
    /// Takes a single flag: the bit of value 8 gives index 3.
    /// </summary>
    private List<Node> ListenersOf(Hooks hook) => listeners[BitOperations.Log2((uint)hook)];

    private static bool IsAwake(Node node) => node.IsLive && node.Enabled && node.IsActiveInTree;

    /// <summary>
    /// A hook counts as overridden when its non-public method is declared below Node, by the type
    /// itself or by a base between the two.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies, and so its nodes' hooks, are kept whole when trimmed.")]
    private static Hooks OverriddenHooks(Type type) => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic) is { } method
            && method.DeclaringType != typeof(Node))
        .Aggregate(Hooks.None, (all, hook) => all | hook);

    private void ChangeScene(string name)
    {
        foreach (var node in Root.Children.Where(node => !node.SurvivesSceneChange))
        {
            Condemn(node);
        }

        // The old nodes end while SceneName still holds their scene's name, and before the new
        // scene is built.
        DestroyCondemned();
        SceneName = name;
        runtime.Guard(Scenes[name], static build => Scene.Add(build()));
    }

    private void DestroyCondemned()
    {
        if (condemned.Count == 0)
        {
            return;
        }

        // Nodes condemned by an EndLife join the same queue and go in this pass. One queued twice
        // is ended once, as it is already destroyed the second time.
        while (condemned.TryDequeue(out var node))
        {
            if (!node.IsDestroyed && !node.IsTemplate)
            {
                node.EndLife();
            }
        }

        foreach (var nodes in listeners)
        {
            nodes.RemoveAll(static node => node.IsDestroyed);
        }
    }
}
