namespace Vantrel.Tool;

/// <summary>The moves that the uses of damaged files share.</summary>
internal static class Trial
{
    /// <summary>Frames that let a screen lay itself out and tick.</summary>
    public const int Glance = 2;

    /// <summary>Opens a scene without the loading overlay.</summary>
    public static void Open(string scene)
    {
        SceneLoader.Load(scene);
        Sandbox.RunFrames(Glance);
    }

    public static void Look(Action open)
    {
        open();
        Sandbox.RunFrames(Glance);
    }

    /// <summary>Presses the buttons one after another, passing over any that is not on screen.</summary>
    public static void Press(params string[] names)
    {
        foreach (var name in names)
            if (TapTargets.Find(name)?.Control is Button { IsUsable: true } button) Look(button.Click);
    }

    public static void Copy(string file) => Clipboard.Text = File.ReadAllText(DataFolder.PathOf(file));
}
