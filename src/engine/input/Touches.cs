namespace Vantrel.Engine.Input;

/// <summary>The fingers on the screen this frame: the mouse first, then the virtual ones in the order they were pressed.</summary>
public static class Touches
{
    private static readonly List<Finger> fingers = [];
    private static int lastId;

    public static List<Touch> Active { get; } = [];

    internal static int NextId() => ++lastId;

    internal static void Track(Finger finger)
    {
        if (!fingers.Contains(finger)) fingers.Insert(finger == Mouse.Finger ? 0 : fingers.Count, finger);
    }

    internal static void BeginFrame()
    {
        Active.Clear();
        foreach (var finger in fingers)
            if (finger.Advance() is { } touch) Active.Add(touch);
        fingers.RemoveAll(finger => finger.IsIdle);
    }

    internal static void Reset()
    {
        fingers.Clear();
        Active.Clear();
        lastId = 0;
    }
}
