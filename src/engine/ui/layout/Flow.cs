namespace Vantrel.Engine.UI;

/// <summary>How a widget arranges its children: over one another, from the left, or from the top.</summary>
public enum Flow { Overlay, Row, Column }
