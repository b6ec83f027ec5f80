namespace Vantrel.Game.Battle;

/// <summary>What the side-view camera does each frame.</summary>
public enum ActionCameraState { Idle, FollowTransforms, FollowHopper, FollowPosition, MoveToPosition }
