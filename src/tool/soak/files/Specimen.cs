namespace Vantrel.Tool;

/// <summary>One kind of file or share code to damage, and what to do with it afterwards.</summary>
/// <param name="File">Relative to the data folder.</param>
/// <param name="Weight">Its share of the cases.</param>
/// <param name="Use">Runs in a game that has just started on the damaged folder.</param>
internal sealed record Specimen(string File, Packing Packing, int Weight, Action Use)
{
    /// <summary>The start of the one error that the game may log when it refuses the file.</summary>
    public string? Complaint { get; init; }

    /// <summary>A refused file is replaced, so a copy must be kept.</summary>
    public bool IsKeptAside { get; init; }

    /// <summary>A refused file is the player's work, which the game must leave as it found it.</summary>
    public bool IsLeftAlone { get; init; }

    /// <summary>A good file that the use may delete on purpose.</summary>
    public string? Removes { get; init; }

    public int MostChanges { get; init; } = 3;

    public static Specimen[] All =>
    [
        new(GoodFiles.Save, Packing.Zipped, 12, CampaignTrials.PlaySave) { MostChanges = 8, IsLeftAlone = true },
        Replaceable("SavesMetaData.json", Packing.Plain, 8, CampaignTrials.UseIndex, "the saves meta data"),
        Replaceable("Settings.json", Packing.Plain, 8, MenuTrials.UseSettings, "the settings"),
        Replaceable("GameInfo.trh", Packing.Plain.InBase64(), 4, MenuTrials.Idle, "the game info"),
        Replaceable("Achievements.trh", Packing.Encrypted, 8, MenuTrials.UseAchievements, "the achievements"),
        Replaceable("QuickBattle.json", Packing.Plain, 8, MenuTrials.PlayQuickBattle, "the quick battle data"),
        Replaceable("StandInServices.json", Packing.Plain, 4, MenuTrials.UseAchievements, "the stand-in services"),
        Replaceable(BuildSettings.FileName, Packing.Plain, 2, MenuTrials.UseAchievements, BuildSettings.FileName),
        new("ActionworldEditor.json", Packing.Plain, 4, SceneryTrials.OpenEditor),
        new(GoodFiles.Recovery, Packing.Plain, 8, SceneryTrials.Recover),
        new(GoodFiles.Scenery, Packing.Plain, 12, SceneryTrials.Show)
        {
            Complaint = "Failed to load saved actionworld", IsLeftAlone = true, Removes = GoodFiles.Recovery,
        },
        new(GoodFiles.SceneryCode, Packing.Zipped.InBase64(ActionworldDataManager.ShareCodePrefix), 12, SceneryTrials.Paste)
        {
            Removes = GoodFiles.Recovery,
        },
        new(GoodFiles.FighterCode, Packing.Zipped.InBase64(), 16, MenuTrials.PasteFighter),
    ];

    private static Specimen Replaceable(string file, Packing packing, int weight, Action use, string subject) =>
        new(file, packing, weight, use) { Complaint = $"Could not read {subject}", IsKeptAside = true };
}
