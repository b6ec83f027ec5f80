namespace Vantrel.Engine.Rendering;

/// <summary>Something drawn over the finished picture, in screen pixels with y up, untouched by effects and resolution scale.</summary>
public abstract class Overlay : Component
{
    /// <summary>Higher is drawn later.</summary>
    public int Order { get; set; }

    /// <summary>This may run several times in a frame, or never, so it must not change the game.</summary>
    public abstract void Draw(DrawList list);
}
