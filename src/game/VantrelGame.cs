namespace Vantrel.Game;

/// <summary>Puts the game together: its persistent managers and its scenes.</summary>
public static class VantrelGame
{
    public const string Name = "Vantrel";

    /// <summary>Starts the game at its logos. Hosts pass this to <see cref="Runtime.Start"/>.</summary>
    public static void Boot()
    {
        Install();
    }

    /// <summary>Readies everything that scenes count on, without opening one.</summary>
    public static void Install()
    {
        CreateRegistries();
        CreateManagers();
        RegisterScenes();
    }

    private static void CreateRegistries()
    {
    }

    private static void CreateManagers()
    {
    }

    private static void RegisterScenes()
    {
    }
}
