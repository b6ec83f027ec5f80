namespace Vantrel.Game.Battle;

/// <summary>One placed sprite: its group, its name among that group's sprites for the row, and its place in the row.</summary>
public sealed class ActionworldRowFieldData
{
    public string? group;
    public string? sprite;
    public float x;
    public float y;
    public bool flipX;
    public int order;

    public ActionworldRowFieldData() { }

    public ActionworldRowFieldData(string? group, string? sprite, float x, float y, bool flipX, int order) =>
        (this.group, this.sprite, this.x, this.y, this.flipX, this.order) = (group, sprite, x, y, flipX, order);
}
