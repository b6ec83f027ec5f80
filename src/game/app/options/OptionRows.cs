namespace Vantrel.Game.App;

/// <summary>Lines the rows of the options pages up with one another.</summary>
internal static class OptionRows
{
    public static Stepper Stepper(string name, string caption) =>
        Kit.Stepper(name, caption).Padded(Theme.Gap, 0f).Set(row => row.Caption.Style = TextStyle.Body);

    public static Label Heading(string text) => Kit.Text(text, TextStyle.H2).Padded(Theme.Gap, 0f);

    /// <summary>A row over a line that says what it does.</summary>
    public static Widget Explained(Widget row, string hint) =>
        Kit.Column(row, Kit.Text(hint, TextStyle.Small).Padded(new Edges(Theme.Gap, 0f, Theme.Gap, Theme.Gap))).Spaced(0f);
}
