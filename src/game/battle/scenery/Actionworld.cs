/*
 * Builds the node tree of a scenery once and refills it for each record shown. The constructor
 * makes a node per depth row, each with a container for ground, objects and audience, and Create
 * hangs the result under a parent. Init is the main path: it keeps the record, gives back the old
 * sprites, lays out the new ones, hands the taken slots to the prefetch, and ends with walls and
 * weather. The record stays shared, so the getters for its fields read its present values, whereas
 * the bounds and spawns are copies taken in UpdateBounds.
 */
namespace Vantrel.Game.Battle;

/// <summary>Shows a battle scenery: its rows of sprites, spectators, sky, fog, weather, and the floor and walls of the fight.</summary>
public sealed partial class Actionworld : Component
{
    /// <summary>
    /// The rows count up from 0 without gaps and Horizon is 11, so this is 12. A row added after
    /// Horizon would be left out.
    /// </summary>
    public const int RowCount = (int)RowDepth.Horizon + 1;

    /// <summary>
    /// The three offsets layer the containers inside one row: ground, then objects, then audience.
    /// Background rows are 10 apart in their base order, so an offset of 10 or more would reach
    /// into the next row.
    /// </summary>
    private const int TerrainSortingOffset = 0;
    private const int ObjectSortingOffset = 1;
    private const int AudienceSortingOffset = 2;

    /// <summary>The record on show. It is shared with the caller, who may change it and then ask for an update.</summary>
    public ActionworldData data = new();

    // Indexed by RowDepth.
    public readonly Node[] rowTrs;
    public readonly Node[] groundRowTrs;
    public readonly Node[] objectRowTrs;
    public readonly Node[] audienceRowTrs;
    public readonly ParallaxEnvironment parallaxEnvironment;

    private readonly ScenerySpritePool pool;
    private readonly SceneryPrefetch prefetch;

    private Actionworld(Node root)
    {
        // Enum names come in order of value, so index i is the row with value i. This has to be
        // filled first, because AddContainers and the parallax both work from it.
        rowTrs = [.. Enum.GetNames<RowDepth>().Select(name => root.Add(name))];
        groundRowTrs = AddContainers("Ground", TerrainSortingOffset);
        objectRowTrs = AddContainers("Objects", ObjectSortingOffset);
        audienceRowTrs = AddContainers("Audience", AudienceSortingOffset);
        sky = root.Add(new ScenerySky());
        parallaxEnvironment = root.Attach(new ParallaxEnvironment(rowTrs, sky));
        pool = new ScenerySpritePool(root.Add("Sprite-Pool"), ActionworldDataManager.MaxRecommendedSprites);
        prefetch = root.Attach(new SceneryPrefetch());
        weather = root.Add(new SceneryWeather());
        Field = root.Add(new SceneryField());
    }

    /// <summary>The floor and the walls.</summary>
    public SceneryField Field { get; }

    /// <summary>The track picked for this showing.</summary>
    public string? MusicId { get; private set; }
    public float MinX { get; private set; }
    public float MaxX { get; private set; }
    public float P1Spawn { get; private set; }
    public float P2Spawn { get; private set; }
    public bool RowsHidden { get; private set; }
    public bool WallFadesVisible { get; private set; } = true;

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    public static Actionworld Create(Node parent)
    {
        var root = parent.Add(nameof(Actionworld));
        return root.Attach(new Actionworld(root));
    }

    public void Init(ActionworldData data)
    {
        this.data = data;
        ReadSkyAndFog();
        FreeAudience();
        // Every row is freed before the first is filled, so the new scenery can draw on the slots
        // of the old one before the pool has to grow.
        foreach (var row in Enum.GetValues<RowDepth>()) FreeRow(row);
        foreach (var row in Enum.GetValues<RowDepth>()) UpdateRow(row);
        UpdateAudience();
        // Request copies the taken slots at once, so it has to come after the rows and the
        // audience are laid out.
        prefetch.Request(pool.Taken);
        SoundManager.Instance.Ambience(data.ambienceSoundId);
        // A missing or empty list gives null. Otherwise the pick is random, so showing the same
        // record again may change the track.
        MusicId = data.musicIds is { Length: > 0 } ids ? Rng.Pick(ids) : null;
        UpdateBounds();
    }

    public void InitFromTextAsset(string text) => Init(Store.ConvertActionworldJSONToData(text));

    /// <summary>
    /// Copies the walls and spawns out of the record, then moves the walls and refreshes the
    /// weather. After a change to those values in the shared record, this is enough; the sprites
    /// needn't be laid out again.
    /// </summary>
    public void UpdateBounds()
    {
        (MinX, MaxX, P1Spawn, P2Spawn) = (data.minX, data.maxX, data.p1Spawn, data.p2Spawn);
        Field.SetWalls(MinX, MaxX);
        UpdateWeather();
    }

    /// <summary>Shows either the shade beyond the walls or, for the editor, a thin line on each.</summary>
    public void SetWallFadesVisible(bool visible)
    {
        WallFadesVisible = visible;
        Field.ShowFades(visible);
    }

    /// <summary>
    /// Switches whole row nodes, so the three containers in each go with them and the sprites keep
    /// their slots.
    /// </summary>
    public void HideRowsExceptFor(RowDepth row)
    {
        for (var i = 0; i < RowCount; i++) rowTrs[i].Active = i == (int)row;
        RowsHidden = true;
    }

    public void ShowAllRows()
    {
        foreach (var row in rowTrs) row.Active = true;
        RowsHidden = false;
    }

    public ActionworldRowData GetRowData(RowDepth row) => data.GetRow(row);
    public float GetParallaxMultiplierForRow(RowDepth row) => parallaxEnvironment.GetMultiplierForRow(row);
    public string GetNameOfActionworld() => data.name;
    public string GetAuthorOfActionworld() => data.author;
    public string GetDescriptionOfActionworld() => data.description;
    public SurfaceMaterial GetSurface() => data.surface;
    public WeatherEffect GetWeatherEffect() => data.weather;

    public string GetSortingLayerForRow(RowDepth row) => row switch
    {
        RowDepth.Foreground => "Foreground",
        RowDepth.M0 => FightLayers.Midground,
        _ => "Background",
    };

    /// <summary>
    /// Foreground and M0 each have a sorting layer to themselves and start at 0. The rest share
    /// Background, so nearness has to show in the number: Horizon gives 0, M500 gives 10 and M3
    /// gives (11 - 2) * 10 = 90.
    /// </summary>
    public int GetBaseSortingOrderForRow(RowDepth row) => row <= RowDepth.M0 ? 0 : (RowDepth.Horizon - row) * 10;

    /// <summary>
    /// The order is used as given; the base order of the row is not added.
    /// </summary>
    public void AdjustSpriteRendererToRow(SpriteRenderer renderer, RowDepth row, int order) =>
        (renderer.SortingLayer, renderer.SortingOrder) = (GetSortingLayerForRow(row), order);

    /// <summary>
    /// Adds one sorting group to each row and returns their nodes, indexed by RowDepth. The objects
    /// of M3, for example, get 90 + 1 = 91.
    /// </summary>
    private Node[] AddContainers(string name, int offset) => [.. Enum.GetValues<RowDepth>().Select(row =>
        rowTrs[(int)row].Add(name, new SortingGroup(GetSortingLayerForRow(row), GetBaseSortingOrderForRow(row) + offset)).Node)];
}
