namespace Vantrel.Game.Battle;

/// <summary>What the ground of a scenery sounds like underfoot.</summary>
public enum SurfaceMaterial { Grass, Stone, Water, Swamp, Snow, Sand }
