namespace Vantrel.Game.App;

/// <summary>The icons of the interface, by id.</summary>
public sealed class UIManager : PersistentSingleton<UIManager>
{
    private const string IconFolder = "ui/icons";

    private readonly Dictionary<string, string> iconsD = Resources.List("art/" + IconFolder, "*.svg")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .ToDictionary(id => id, id => $"{IconFolder}/{id}");

    /// <summary>Null for a missing or unknown id.</summary>
    public Sprite? GetIcon(string? id) => id is not null && iconsD.TryGetValue(id, out var sprite) ? Sprites.Get(sprite) : null;
}
