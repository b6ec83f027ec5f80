namespace Vantrel.Game.Editor;

/// <summary>A sprite on offer in the grid, under its display name.</summary>
public sealed record ActionworldEditorRowObjectData(string name, string groupId, Sprite sprite)
{
    public ActionworldRowFieldData PlaceAt(Vector2 position, bool flipX, int order) =>
        new(groupId, sprite.ShortName, position.X, position.Y, flipX, order);
}
