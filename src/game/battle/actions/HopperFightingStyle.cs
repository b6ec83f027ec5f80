namespace Vantrel.Game.Battle;

/// <summary>How a fighter moves with one kind of arms: the clips of its torso, and the timing of each action.</summary>
public sealed class HopperFightingStyle : ContentRecord
{
    /// <summary>The id of the style that supplies the actions which this one does not list.</summary>
    public string? basedOn;
    public AnimationSet? torsoAnimatorController;
    public bool usesFists;
    public HopperAction[] hopperActions = [];

    public HopperAction? Find(ActionType type, bool highStance)
    {
        foreach (var action in hopperActions)
        {
            if (action.type == type && (action.stanceIndependent || action.highStance == highStance)) return action;
        }
        return ContentDataManager.Instance.GetFightingStyle(basedOn)?.Find(type, highStance);
    }
}
