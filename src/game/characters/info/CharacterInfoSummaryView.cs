/*
 * Lays out the labels and the health display that CharacterInfoSummary fills; it holds no
 * character data itself.
 */
namespace Vantrel.Game.Characters;

/// <summary>A name and two ratings over the health and stamina bars.</summary>
internal sealed class CharacterInfoSummaryView : View
{
    private const float IconSize = 30f;

    public Label NameLabel { get; } = Kit.Label("Name", TextStyle.H3).OneLine().Grow();
    public Label Attack { get; } = Kit.Label("Attack", TextStyle.Strong).OneLine();
    public Label Defense { get; } = Kit.Label("Defense", TextStyle.Strong).OneLine();
    public HealthBarUI Health { get; } = HealthBarUI.Create(mirrored: false);

    public CharacterInfoSummaryView() => Add(Kit.Column(
        Kit.Row(NameLabel, Rating("sword", Attack), Rating("shield", Defense)),
        Health.View).Spaced(6f));

    /// <summary>
    /// The icon is fixed and the label is passed in, so the summary can later change the number
    /// through its property without touching the row.
    /// </summary>
    private static Widget Rating(string icon, Label value) => Kit.Row(Kit.Icon(icon, IconSize), value).Spaced(4f);
}
