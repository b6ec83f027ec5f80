namespace Vantrel.Engine.Text;

/// <summary>Where text sits in its box, in reading order.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
