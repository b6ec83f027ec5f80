namespace Vantrel.Engine.Scenes;

public partial class Node
{
    // Hooks may show and hide other nodes, so each change works on its own stretch at the end of this list.
    private static readonly List<Component> Affected = [];

    private bool active = true;
    private bool isLiveRoot;

    /// <summary>The node's own shown flag. Setting it runs the create, enable or disable hooks before it returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Shown, as are all its parents, and part of the live scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the node and all below it out of the game, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var doomed = SelfAndDescendants().ToList();
        foreach (var node in doomed) node.IsDestroyed = true;
        RefreshActivity();

        var dying = doomed.SelectMany(node => node.components).ToList();
        // Singletons go last, and the oldest last of all, so that the others can still unsubscribe from them.
        foreach (var component in dying.Where(component => component is not ISingleton)) component.Destroy();
        foreach (var component in dying.Where(component => component is ISingleton).Reverse()) component.Destroy();
        SetParent(null, keepWorld: false);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].Destroy();
    }

    internal void GoLive()
    {
        isLiveRoot = true;
        RefreshActivity();
    }

    /// <summary><see cref="ActiveInHierarchy"/> has changed; the components have not been told yet.</summary>
    protected virtual void OnActiveChanged() { }

    private void RefreshActivity()
    {
        var first = Affected.Count;
        CollectActivityChanges();
        var end = Affected.Count;
        for (var i = first; i < end; i++) Affected[i].CreateIfActive();
        for (var i = first; i < end; i++) Affected[i].SyncRunning();
        Affected.RemoveRange(first, end - first);
    }

    private void CollectActivityChanges()
    {
        var now = active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? isLiveRoot);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        OnActiveChanged();
        Affected.AddRange(components);
        foreach (var child in children) child.CollectActivityChanges();
    }
}
