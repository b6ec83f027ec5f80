namespace Vantrel.Game.Activities;

/// <summary>How much of a side still stands, and how many are standing, knocked out and dead.</summary>
internal sealed class SideTally : Widget
{
    private const float IconSize = 24f;

    private readonly Bar bar = Kit.Bar("Strength", Theme.Accent, 16f);
    private readonly Label aliveText = Count("Alive"), koText = Count("KO"), deadText = Count("Dead");

    /// <summary>Both sides' bars start from the middle of the screen.</summary>
    public SideTally(string name, bool isLeft) : base(name)
    {
        bar.FillsFromRight = isLeft;
        var counts = Kit.Row(Cell("retinue", aliveText), Cell("knocked-out", koText), Cell("skull", deadText)).Spaced(2f);
        Add(Kit.Column(bar, counts).Spaced(3f));
    }

    public Color BarColor { set => bar.FillColor = value; }

    /// <param name="most">The larger side's strength at the start.</param>
    public void ShowStrength(int alive, int most) => bar.Value = Calc.InverseLerp(0f, most, alive);

    /// <summary>Writes the three counts; the bar is drawn on its own.</summary>
    public void Show(int alive, int ko, int dead, int most)
    {
        Write(aliveText, alive, most, Color.White);
        Write(koText, ko, most, Utilities.primaryColor);
        Write(deadText, dead, most, Utilities.secondaryColor);
    }

    private static Label Count(string name) => Kit.Label(name, TextStyle.Strong with { Size = 24f }).OneLine();

    private static Widget Cell(string icon, Label count) =>
        Kit.Row(Kit.Icon(icon, IconSize).Centered(), count).Spaced(3f).Justified(Align.Center).Grow();

    private static void Write(Label label, int count, int most, Color full) =>
        (label.Text, label.Color) = ($"{count}", Color.Lerp(Utilities.tertiaryColor, full, Calc.InverseLerp(0f, most, count)));
}
