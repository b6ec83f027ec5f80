namespace Vantrel.Game.Overworld.Actors;

/// <summary>Something on the map that a party can travel to and meet: another party or a settlement.</summary>
public interface IMapInteractable
{
    /// <summary>Tells the parties heading here that there is nothing left to meet, and why.</summary>
    event Action<HaltCause>? becameUninteractable;

    MapInteractableType Type { get; }
    Node Tr { get; }

    string GetName();
    Location? GetLocation();
    Wanderer? GetWanderer();
    Vector2 GetCenter();
    bool IsInteractable();
    bool IsPlayerInteractable();
    bool IsApproachable();
    bool IsPlayerApproachable();
    void SetSelected(bool selected);
    void InteractedWithByWanderer(Wanderer interacter);
}
