namespace Vantrel.Game.Battle;

/// <summary>A pooled place for one sprite of a scenery. It is free while it is inactive.</summary>
internal sealed class ScenerySprite : Node
{
    public ScenerySprite(int number) : base($"Sprite_{number}")
    {
        Active = false;
        Renderer = Attach(new SpriteRenderer());
    }

    public SpriteRenderer Renderer { get; }

    /// <summary>Null for a spectator.</summary>
    public ActionworldRowFieldData? Entry { get; set; }
    public RowDepth Row { get; set; }
}
