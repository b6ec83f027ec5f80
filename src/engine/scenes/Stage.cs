namespace Vantrel.Engine.Scenes;

/// <summary>The two live trees: the current scene, and the objects that outlast scenes.</summary>
public static class Stage
{
    public static Node Scene { get; private set; } = new();
    public static Node Persistent { get; private set; } = new();

    internal static List<Component> Singletons { get; } = [];

    /// <summary>Gives a component a persistent node of its own. It is created before this returns.</summary>
    public static T Keep<T>(T component) where T : Component => Persistent.Add(typeof(T).Name, component);

    /// <summary>The first such component anywhere, hidden or not. This walks both trees, so keep the result.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => Scene.GetInChildren<T>().Concat(Persistent.GetInChildren<T>());

    internal static void Open()
    {
        Persistent = new Node("Persistent");
        Persistent.GoLive();
        Replace("", _ => { });
    }

    /// <summary>Builds a scene whole, and only then brings it to life, so every create hook can count on its peers.</summary>
    internal static void Replace(string name, Action<Node> build)
    {
        Scene.Destroy();
        Scene = new Node(name);
        try
        {
            build(Scene);
        }
        finally
        {
            Scene.GoLive();
        }
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>().ToList())
            if (component.Node.ActiveInHierarchy && !component.IsDestroyed) component.Invoke(hook);
    }

    internal static void Close()
    {
        Scene.Destroy();
        Persistent.Destroy();
        foreach (var stray in Singletons.ToList()) stray.Destroy();
    }
}
