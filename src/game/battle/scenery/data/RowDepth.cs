namespace Vantrel.Game.Battle;

/// <summary>The depth rows of a scenery, front to back. The fighters stand in <see cref="M0"/>; the numbers read as distances.</summary>
public enum RowDepth { Foreground, M0, M3, M8, M15, M20, M30, M60, M100, M250, M500, Horizon }
