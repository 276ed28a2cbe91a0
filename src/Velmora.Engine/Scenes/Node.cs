using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// An object in the scene's tree, and the base of every behaviour. A constructor only describes the node and its parts;
/// it comes to life when it is added to a live parent.
/// </summary>
public partial class Node
{
    private List<Node>? children;
    private List<Node>? hittableChildren;
    private bool isHittableListStale = true;

    /// <summary>It has come to life, and its created hook is still to run.</summary>
    private bool awaitsCreated;

    /// <summary>Lists that <see cref="EndLife"/> borrows; one set for each thread, since runtimes may run side by side.</summary>
    [ThreadStatic]
    private static Stack<List<Node>>? spareLists;

    private Life life;
    private string? name;

    private enum Life
    {
        Inert,
        Template,
        Live,
        Destroyed,
    }

    /// <summary>The name to find it by; the class's name unless one is given.</summary>
    public string Name
    {
        get => name ?? GetType().Name;
        set => name = value;
    }

    public string? SceneTag { get; set; }

    /// <summary>An inactive node and all below it are not drawn, hit or updated. Their sequences and tweens go on.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MovedInParent();
            }
        }
    } = true;

    /// <summary>A disabled node is not itself drawn, hit or updated, but its children are.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MovedForPicking();
            }
        }
    } = true;

    /// <summary>Holds for nodes at the top of the tree.</summary>
    public bool SurvivesSceneChange { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. A destroyed child stays listed until the frame ends.</summary>
    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    public bool IsLive => life == Life.Live;
    public bool IsDestroyed => life == Life.Destroyed;
    public bool IsTemplate => life == Life.Template;

    public bool IsActiveInTree
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (!node.IsActive)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local place, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T child, float x, float y) where T : Node
    {
        child.LocalPosition = new Vector2(x, y);
        return Add(child);
    }

    /// <summary>Moves this node under <paramref name="parent"/>, or to the top of the scene for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        parent ??= Scene.Root;
        if (IsDestroyed)
        {
            return;
        }

        if (IsTemplate || parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} is a template, or holds {parent.Name}; it cannot go under it.");
        }

        if (keepWorldPlace)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Attach(parent);
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }
        else
        {
            Attach(parent);
        }

        if (parent.IsDestroyed)
        {
            EndLife();
        }
        else if (parent.IsLive && !IsLive)
        {
            ComeToLife();
        }
    }

    /// <summary>Moves this node among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            Parent.ChildListChanged();
            MovedForPicking();
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "status/hp".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children?.Find(child => child.Name == step));

    /// <summary>This node and all below it that are a <typeparamref name="T"/>, in tree order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Gather(found);
        return found;
    }

    /// <summary>This node or the first below it that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        var found = this as T;
        for (var i = 0; found is null && i < children?.Count; i++)
        {
            found = children[i].Find<T>();
        }

        return found;
    }

    /// <summary>This node or the nearest above it that is a <typeparamref name="T"/>.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Parent?.FindAbove<T>();

    /// <summary>
    /// Ends this node with its children, sequences and tweens, at the end of the frame in which the delay is over.
    /// A template is never ended.
    /// </summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
        {
            Runtime.Current.Scheduler.In(delay, new Demolition(this));
        }
        else
        {
            Runtime.Current.Tree.Condemn(this);
        }
    }

    public void DestroyChildren() => children?.ForEach(child => child.Destroy());

    /// <summary>
    /// Puts this node after its siblings, and the hooks of its subtree after all others, as if it had just been added: an effect
    /// that is shown again and again then draws and plays in the order that a new one would. Not for a hook's own frame list.
    /// </summary>
    public void ComeBack()
    {
        if (!IsLive || Parent is null)
        {
            return;
        }

        Attach(Parent);
        var (runtime, subtree) = (Runtime.Current, BorrowList());
        Gather(subtree);
        foreach (var node in subtree)
        {
            runtime.Tree.Requeue(node);
        }

        GiveBack(subtree);
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Runs as the node comes to life, inside the call that adds or spawns it; children first.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Runs once, at the start of the first later frame in which the node is active.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Runs for every point that a touch passes, and at least once a frame while it lasts.</summary>
    protected internal virtual void OnTouch(Touch touch) { }

    /// <summary>Runs every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs last in a frame, when everything has moved.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>One of the children came or went, or changed in place, size or visibility; a layout places them again.</summary>
    internal virtual void Rearrange() { }

    internal void MarkAsTemplate() => FindAll<Node>().ForEach(node => node.life = Life.Template);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ComeToLife()
    {
        var runtime = Runtime.Current;
        var born = BorrowList();
        Gather(born);
        born.RemoveAll(static node => node.IsLive);
        foreach (var node in born)
        {
            (node.life, node.awaitsCreated) = (Life.Live, true);
        }

        foreach (var node in born)
        {
            SceneTree.Enrol(runtime, node);
        }

        AnnounceBirth(runtime);

        // One that a created hook took out of the subtree missed its turn, and does not get another.
        foreach (var node in born)
        {
            node.awaitsCreated = false;
        }

        GiveBack(born);
    }

    internal void EndLife()
    {
        var (ended, lived) = (BorrowList(), BorrowList());
        Gather(ended);
        foreach (var node in ended)
        {
            if (node.IsLive)
            {
                lived.Add(node);
            }

            node.life = Life.Destroyed;
        }

        LeaveParent();

        foreach (var node in lived)
        {
            Runtime.Current.Guard(node, static gone => gone.OnDestroyed());
        }

        GiveBack(ended);
        GiveBack(lived);
    }

    /// <summary>An effect that ends while the board is at rest should cost the collector nothing, so the lists are reused.</summary>
    private static List<Node> BorrowList() => spareLists?.TryPop(out var list) == true ? list : [];

    private static void GiveBack(List<Node> list)
    {
        list.Clear();
        (spareLists ??= new()).Push(list);
    }

    /// <summary>An inert, parentless twin of this subtree; each pair is noted in <paramref name="twins"/>.</summary>
    internal Node CloneTree(Dictionary<object, object> twins)
    {
        var twin = (Node)MemberwiseClone();
        twins[this] = twin;
        (twin.life, twin.Parent, twin.children, twin.hittableChildren) = (Life.Inert, null, null, null);
        children?.ForEach(child => child.CloneTree(twins).Attach(twin));
        return twin;
    }

    private void AnnounceBirth(Runtime runtime)
    {
        // A created hook may change the children, so those of this moment are kept aside first.
        if (children is { Count: > 0 })
        {
            var present = BorrowList();
            present.AddRange(children);
            foreach (var child in present)
            {
                child.AnnounceBirth(runtime);
            }

            GiveBack(present);
        }

        if (awaitsCreated)
        {
            awaitsCreated = false;
            runtime.Guard(this, static node => node.OnCreated());
        }
    }

    private void Attach(Node parent)
    {
        LeaveParent();

        Parent = parent;
        (parent.children ??= []).Add(this);
        parent.ChildListChanged();
        MovedForPicking();
        if (MayBeHit)
        {
            parent.MarkAsHittable();
        }
    }

    /// <summary>
    /// Parts that come and go, such as effects, are mostly the latest children of a busy parent, the scene's top above all,
    /// so the search starts from the end.
    /// </summary>
    private void LeaveParent()
    {
        if (Parent?.children is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
        {
            siblings.RemoveAt(index);
            Parent.ChildListChanged();
            MovedForPicking();
        }
    }

    private void ChildListChanged()
    {
        isHittableListStale = true;
        Rearrange();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather<T>(List<T> found) where T : class
    {
        if (this is T match)
        {
            found.Add(match);
        }

        for (var i = 0; i < children?.Count; i++)
        {
            children[i].Gather(found);
        }
    }

    private sealed class Demolition(Node node) : IAlarm
    {
        public void Ring(int ticket) => node.Destroy();
    }
}
