namespace Vantrel.Game.Overworld;

/// <summary>The names that campaign saves go by, without folder or ending.</summary>
public static class SaveNames
{
    /// <summary>The starting campaign, as it ships.</summary>
    public const string Default = "Default";

    /// <summary>The starting campaign, to be fitted out with the chosen scenario and hero.</summary>
    public const string NewGame = "NewGame";
    public const string Latest = "Latest";

    /// <summary>Written before a fight when autosaves are rare; it is not in the index.</summary>
    public const string Temp = "Temp";

    public static string OfSlot(SaveFileType type, int id) => type == SaveFileType.Manual ? $"Save-{id + 1}" : $"Autosave-{id + 1:00}";

    /// <summary>Names come from the index, which anyone can edit: none may lead out of the data folder.</summary>
    public static bool IsSafe(string? name) => !string.IsNullOrEmpty(name) && !name.Contains("..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;
}
