namespace Vantrel.Engine.UI;

/// <summary>A row of buttons of which one is the current choice. Each is named after its caption, plus "Btn".</summary>
public sealed class Tabs : Widget
{
    public Tabs(string name, IEnumerable<string> captions) : base(name)
    {
        (Flow, Gap) = (Flow.Row, 8f);
        Buttons = [.. captions.Select((caption, i) => Add(Kit.Button(caption.Replace(" ", "") + "Btn", caption)).OnClick(() => Choose(i)))];
        foreach (var button in Buttons) button.Padded(14f, 6f).Label.Wraps = false;
        Index = 0;
    }

    /// <summary>The player chose a tab. Setting the index does not raise it.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>-1 for none.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Buttons.Count; i++) Buttons[i].Selected = i == value;
        }
    }

    public Button this[int index] => Buttons[index];

    private void Choose(int index)
    {
        Index = index;
        Chosen?.Invoke(index);
    }
}
