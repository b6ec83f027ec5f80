namespace Vantrel.Tool;

/// <summary>The moves that the uses of damaged files share.</summary>
internal static class Trial
{
    /// <summary>Frames that let a screen lay itself out and tick.</summary>
    public const int Glance = 2;

    private const int AtlasSize = 4096;

    private static readonly Frame Picture = new(new Atlas(AtlasSize, AtlasSize));

    /// <summary>Goes through all of the drawing that needs no window.</summary>
    public static void Draw() => Picture.Build();

    /// <summary>The soak tells a refused file by a warning that names it; this is for where the game gives none.</summary>
    public static void NoteRefusal(string file) => Log.Warning($"Refused {file}");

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
