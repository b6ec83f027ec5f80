using System.Text.Json.Serialization;

namespace Vantrel.Game.Data;

/// <summary>An authored record, read from <c>content/data</c> and found again by its id.</summary>
public abstract class ContentRecord
{
    public string id = "";

    /// <summary>The file the record was read from, so that a fault in it can be traced; null for one made in code.</summary>
    [JsonIgnore] public string? SourceFile { get; internal set; }

    public override string ToString() => id;
}
