namespace Vantrel.Game.Battle;

/// <summary>Whether a missile that nobody holds may be gathered by walking over it.</summary>
public enum PickupableState { NonPickupable, Pickupable, PickupCoolDown }
