namespace Vantrel.Engine.UI;

/// <summary>A value between two arrows that repeat while held. The owner keeps the value and writes its text.</summary>
public sealed class Stepper : Widget
{
    public Stepper(string name, string caption) : base(name)
    {
        (Flow, Gap, AlignY, SharesRow) = (Flow.Row, Theme.Gap, Align.Center, true);
        Caption = Add(Kit.Label("Caption", TextStyle.Muted).OneLine().Says(caption).Grow());
        Caption.CollapsesWhenEmpty = true;
        Previous.Repeating().OnClick(() => Stepped?.Invoke(-1));
        Next.Repeating().OnClick(() => Stepped?.Invoke(1));
        Add(Kit.Row(Previous, Value, Next).Spaced(6f).Grow(1.5f));
    }

    /// <summary>-1 or +1.</summary>
    public event Action<int>? Stepped;

    public Label Caption { get; }
    public Button Previous { get; } = Kit.ArrowButton("LeftBtn", pointsRight: false);
    public Label Value { get; } = Kit.Label("Value", TextStyle.Strong, TextAlign.Center).OneLine().Grow().AtLeast(60f);
    public Button Next { get; } = Kit.ArrowButton("RightBtn", pointsRight: true);

    public string Text { get => Value.Text; set => Value.Text = value; }
}
