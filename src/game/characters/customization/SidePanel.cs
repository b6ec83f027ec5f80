namespace Vantrel.Game.Characters;

/// <summary>The panels of the fighter editors, which stand at the sides and leave the fighter in sight between them.</summary>
internal static class SidePanel
{
    private const float LeftWidth = 530f, RightWidth = 470f, Margin = 12f;

    /// <summary>How far the panels reach in from the left and the right of the screen.</summary>
    public const float LeftReach = LeftWidth + 2f * Margin, RightReach = RightWidth + 2f * Margin;

    public static Image Left(string name, params IEnumerable<Widget> children) => Panel(name, children).Wide(LeftWidth).Aligned(Align.Start);

    public static Image Right(string name, params IEnumerable<Widget> children) => Panel(name, children).Wide(RightWidth).Aligned(Align.End);

    public static Button DoneButton() => Kit.PrimaryButton("CloseBtn", "Done", "check").OnKey(Key.Escape, showCap: false);

    private static Image Panel(string name, IEnumerable<Widget> children) => Kit.Panel(children).Named(name).Padded(26f, 26f).Margined(Margin);
}
