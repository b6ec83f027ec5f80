namespace Vantrel.Engine.Scenes;

/// <summary>
/// A component of which there is one at a time. The first one attached is the instance until it is destroyed; a
/// later one never comes to life.
/// </summary>
public abstract class Singleton<T> : Component, ISingleton where T : Singleton<T>
{
    /// <summary>Null while there is none: code that also runs in other scenes asks <see cref="Exists"/> first.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is not null;

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        if (Exists)
        {
            Destroy();
            return;
        }

        Instance = (T)this;
        Stage.Singletons.Add(this);
    }

    internal override void Destroy()
    {
        base.Destroy();
        if (Instance == this) Instance = null!;
        Stage.Singletons.Remove(this);
    }
}
