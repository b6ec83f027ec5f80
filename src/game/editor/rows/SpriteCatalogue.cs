/*
 * Works out which sprites the add grid offers, from a row, a set of groups and two optional
 * filters. Offer has to come first, since List draws on the groups it collects and is empty
 * without them. StepGroup and StepBiome then move a filter, and List computes the result afresh
 * from the current state.
 */
namespace Vantrel.Game.Editor;

/// <summary>The sprites that can be added to one row, narrowed by a group and a biome.</summary>
internal sealed class SpriteCatalogue
{
    private const string All = "All";

    private List<ActionworldSpriteGroup> groupFilterOptions = [];
    private ActionworldSpriteGroup? groupFilter;
    /// <summary>
    /// Null in either filter means no narrowing and is captioned All. This one is kept when the row
    /// or category changes.
    /// </summary>
    private Biome? biomeFilter;
    private RowDepth row;

    public string GroupCaption => groupFilter?.name ?? All;
    public string BiomeCaption => biomeFilter?.ToString() ?? All;

    /// <summary>The group filter is kept if its group has something for this row too.</summary>
    public void Offer(IEnumerable<ActionworldSpriteGroup> groups, RowDepth row)
    {
        this.row = row;
        groupFilterOptions = [.. groups.Where(group => group.GetArrayOfSpritesFromRow(row).Length > 0).OrderBy(group => group.name)];
        if (groupFilter is not null && !groupFilterOptions.Contains(groupFilter)) groupFilter = null;
    }

    /// <summary>
    /// Null leads the options, so with groups A and B the stops are All, A and B.
    /// </summary>
    public void StepGroup(int direction) => groupFilter = Cycling.Step([null, .. groupFilterOptions], groupFilter, direction);

    public void StepBiome(int direction) => biomeFilter = Cycling.Step<Biome?>([null, .. Enum.GetValues<Biome>()], biomeFilter, direction);

    public List<ActionworldEditorRowObjectData> List() => [.. groupFilterOptions.Where(PassesFilters).SelectMany(OffersOf).OrderBy(offer => offer.name)];

    /// <summary>
    /// A group with no biomes listed passes whatever biome is chosen; one that lists some must
    /// include the chosen one.
    /// </summary>
    private bool PassesFilters(ActionworldSpriteGroup group) =>
        (groupFilter is null || group == groupFilter) && (biomeFilter is not { } biome || group.biomes is not { Length: > 0 } || group.biomes.Contains(biome));

    /// <summary>
    /// OfType also drops null entries, so an empty slot in a group's array gives no cell.
    /// </summary>
    private IEnumerable<ActionworldEditorRowObjectData> OffersOf(ActionworldSpriteGroup group) => group.GetArrayOfSpritesFromRow(row).OfType<Sprite>()
        .Select(sprite => new ActionworldEditorRowObjectData(group.GetSpriteDisplayName(row, sprite.ShortName), group.id, sprite));
}
