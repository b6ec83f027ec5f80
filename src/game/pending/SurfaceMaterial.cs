/*
 * Lists the ground's materials; an unset value reads as Grass.
 */
namespace Vantrel.Game.Battle;

public enum SurfaceMaterial { Grass, Stone, Water, Swamp, Snow, Sand }
