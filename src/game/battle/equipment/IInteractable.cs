namespace Vantrel.Game.Battle;

/// <summary>Something on the ground that a fighter can pick up.</summary>
public interface IInteractable
{
    bool IsInteractable { get; }

    string GetName();

    void InteractedWithByHopper(Hopper hopper);
}
