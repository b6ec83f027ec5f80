namespace Vantrel.Engine.UI;

/// <summary>A place along one axis. The start is the left or the top.</summary>
public enum Align { Stretch, Start, Center, End }
