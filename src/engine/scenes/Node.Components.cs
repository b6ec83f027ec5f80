namespace Vantrel.Engine.Scenes;

public partial class Node
{
    private readonly List<Component> components = [];

    public T Attach<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"{component} is already attached.");
        components.Add(component);
        component.AttachTo(this);
        component.CreateIfActive();
        component.SyncRunning();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Every such component on this node or below it, hidden or not, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>() where T : class => SelfAndDescendants().SelectMany(node => node.components).OfType<T>();

    /// <summary>Adds every such component on this node or below it to the list, in tree order, allocating nothing of its own.</summary>
    public void GetInChildren<T>(List<T> found) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children) child.GetInChildren(found);
    }
}
