namespace Vantrel.Game.Data;

/// <summary>An authored record, read from <c>content/data</c> and found again by its id.</summary>
public abstract class ContentRecord
{
    public string id = "";

    public override string ToString() => id;
}
