namespace Vantrel.Engine.UI;

/// <summary>The interface's turn at the input, which comes before the game's.</summary>
internal static class UIEvents
{
    public static void Update()
    {
        Log.Guard(Pointer.Update);
        Log.Guard(Focus.Update);
        Log.Guard(Shortcuts.Update);
    }

    public static void Reset()
    {
        Pointer.Reset();
        Focus.Reset();
        Shortcuts.Reset();
    }
}
