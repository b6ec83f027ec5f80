/*
 * Stacks the commander's section and the retinue's in one scroll view; RetinueDisplay adds the
 * unit rows and handles the clicks.
 */
namespace Vantrel.Game.Characters;

/// <summary>The commander and the retinue, in one scrolling list.</summary>
internal sealed class RetinueDisplayView : View
{
    public Button Commander { get; } = Row("CommanderBtn").Set(row => row.Icon.Sprite = Theme.IconSprite("commander"));
    public const string NoUnits = "No units";

    /// <summary>
    /// The title starts blank because Refresh writes it, with the count if wanted.
    /// </summary>
    public ListSection Retinue { get; } = new("Retinue", "", NoUnits);
    public ScrollView Scroll { get; }

    public RetinueDisplayView() =>
        Scroll = Add(Kit.ScrollList("ScrollView", new ListSection("Commander", "Commander").With(Commander), Retinue));

    public static Button Row(string name) => Kit.ListButton(name).Set(row => row.Label.Wraps = false);
}
