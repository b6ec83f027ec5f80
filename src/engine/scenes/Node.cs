namespace Vantrel.Engine.Scenes;

/// <summary>
/// An object in the scene tree: a name, a place, children and components. A tree may be built detached; its
/// components come to life when it is added below <see cref="Stage.Scene"/> or <see cref="Stage.Persistent"/>.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Calc.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateDrawOrder();
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Adds a child, which keeps its local placement.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public Node Add(string name, Vector2 localPosition = default) => Add(new Node(name) { LocalPosition = localPosition });

    /// <summary>Adds a child that carries the component, and gives back the component.</summary>
    public T Add<T>(string name, T component, Vector2 localPosition = default) where T : Component =>
        Add(name, localPosition).Attach(component);

    /// <summary>A null parent takes the node out of the scene; to free it in the world, pass <see cref="Stage.Scene"/>.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var world = WorldMatrix;
        var previous = Parent;
        previous?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidateWorld();
        if (keepWorld) PlaceInWorld(world);

        previous?.InvalidateDrawOrder();
        parent?.InvalidateDrawOrder();
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a slash-separated path of names, hidden or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/')) node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }
}
