namespace Vantrel.Game.Battle;

/// <summary>A battle scenery, as it is kept in files and share codes.</summary>
public sealed class ActionworldData
{
    public const int CurrentVersion = 2;

    /// <summary>How far from 0 a wall may stand: ten times what the editor allows, and still on the floor.</summary>
    public const float MaxWallX = 150f;

    // Twenty times what the editor advises: room for any honest scenery, but not for one that would fill the memory.
    private const int MaxAudienceSlots = 10_000;

    public int version = CurrentVersion;
    public string id = "";
    public string name = "";
    public string description = "";
    public string author = "";
    public bool usableInQuickBattle = true;
    public Biome biome;
    public SurfaceMaterial surface;
    public WeatherEffect weather;
    public string[]? musicIds;
    public int ambienceSoundId;
    public float minX = -10f;
    public float maxX = 10f;
    public float p1Spawn = 5f;
    public float p2Spawn = -5f;
    public string skyColor = "#bcd3eb";
    public string fogColor = "#bcd3eb";
    public float fogStrength = 0.75f;
    public float fogFalloff;
    public ActionworldRowData foreground = new();
    public ActionworldRowData m0 = new();
    public ActionworldRowData m3 = new();
    public ActionworldRowData m8 = new();
    public ActionworldRowData m15 = new();
    public ActionworldRowData m20 = new();
    public ActionworldRowData m30 = new();
    public ActionworldRowData m60 = new();
    public ActionworldRowData m100 = new();
    public ActionworldRowData m250 = new();
    public ActionworldRowData m500 = new();
    public ActionworldRowData horizon = new();
    public ActionworldAudienceArea[]? audience = [];
    public float audienceDensity;

    public ActionworldRowData GetRow(RowDepth row) => row switch
    {
        RowDepth.Foreground => foreground,
        RowDepth.M0 => m0,
        RowDepth.M3 => m3,
        RowDepth.M8 => m8,
        RowDepth.M15 => m15,
        RowDepth.M20 => m20,
        RowDepth.M30 => m30,
        RowDepth.M60 => m60,
        RowDepth.M100 => m100,
        RowDepth.M250 => m250,
        RowDepth.M500 => m500,
        _ => horizon,
    };

    /// <summary>Every placed sprite, front row first, terrains before objects.</summary>
    public IEnumerable<(RowDepth Row, ActionworldRowFieldData Entry)> GetEntries() =>
        Enum.GetValues<RowDepth>().SelectMany(row => GetRow(row).terrains.Concat(GetRow(row).objects).Select(entry => (row, entry)));

    /// <summary>Why a record that came from outside cannot be shown at all, or null when it can.</summary>
    public string? FindDamage()
    {
        var areas = audience ?? [];
        if (Enum.GetValues<RowDepth>().Any(row => GetRow(row) is not { terrains: not null, objects: not null })) return "a row is missing";
        if (GetEntries().Any(placed => placed.Entry is null)) return "a placed sprite is missing";
        if (areas.Any(area => area is null || !Enum.IsDefined(area.row))) return "an audience area has no row";

        float[] numbers =
        [
            minX, maxX, p1Spawn, p2Spawn, fogStrength, fogFalloff, audienceDensity,
            .. GetEntries().SelectMany(placed => new[] { placed.Entry.x, placed.Entry.y }),
            .. areas.SelectMany(area => new[] { area.minX, area.maxX, area.y }),
        ];
        if (!numbers.All(float.IsFinite)) return "a number is not finite";
        if (MathF.Max(MathF.Abs(minX), MathF.Abs(maxX)) > MaxWallX) return "a wall is too far out";
        return areas.Sum(area => (long)area.CountSlots()) > MaxAudienceSlots ? "the audience is too large" : null;
    }
}
