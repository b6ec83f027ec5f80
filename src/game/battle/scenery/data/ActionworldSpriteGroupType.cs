namespace Vantrel.Game.Battle;

/// <summary>Whether a group holds strips of ground or the things that stand on them.</summary>
public enum ActionworldSpriteGroupType { Terrain, Objects }
