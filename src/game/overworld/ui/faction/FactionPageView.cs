namespace Vantrel.Game.Overworld.UI;

/// <summary>What the faction menu's pages have in common: choices at the left, and the details of the chosen one at the right.</summary>
internal abstract class FactionPageView(string name) : View(name)
{
    protected static Button ListRow(string name) =>
        Kit.ListButton(name).Looking(TargetRows.Look).Padded(12f, 6f).Set(row => row.Label.FontSize = 26f);

    protected void Split(Widget choices, float choicesWidth, Widget details) => Add(Kit.Row(choices.Grow(0f).Wide(choicesWidth), details.Grow()));
}
