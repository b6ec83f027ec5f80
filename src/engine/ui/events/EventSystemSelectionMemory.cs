namespace Vantrel.Engine.UI;

/// <summary>Remembers the control last used, so that the arrow keys pick up where the pointer left off.</summary>
public static class EventSystemSelectionMemory
{
    public static Control? lastSelectedGO { get; private set; }

    public static void Remember(Control? selectedGO) => lastSelectedGO = selectedGO;
}
