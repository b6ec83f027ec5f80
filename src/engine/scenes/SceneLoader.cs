namespace Vantrel.Engine.Scenes;

/// <summary>Knows the scenes by name, and swaps one for another between frames.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static SceneLoad? pending;

    /// <summary>Raised after the new scene's create and enable hooks, before its start hooks.</summary>
    public static event Action<string>? Loaded;

    public static string CurrentName => Stage.Scene.Name;
    public static bool IsLoading => pending is not null;

    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Asks for a scene, which replaces the current one at the start of a later frame. The latest request wins.</summary>
    public static SceneLoad Load(string name)
    {
        if (!Builders.ContainsKey(name)) throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        return pending = new SceneLoad(name);
    }

    internal static void Update()
    {
        if (pending is null) return;
        pending.Progress = SceneLoad.Ready;
        if (pending.AllowActivation) Activate(pending);
    }

    internal static void Reset()
    {
        Builders.Clear();
        (pending, Loaded) = (null, null);
    }

    private static void Activate(SceneLoad load)
    {
        pending = null;

        // A scene starts with no key down and nothing focused: keys held or pressed for the last one mean nothing here.
        InputFeed.ForgetKeys();
        Focus.Reset();
        Log.Guard(() => Stage.Replace(load.SceneName, Builders[load.SceneName]), load.SceneName);
        load.Progress = 1f;
        Log.Guard(() => Loaded?.Invoke(load.SceneName));
    }
}
