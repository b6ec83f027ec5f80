namespace Vantrel.Game.Data;

/// <summary>One deal or act between two factions.</summary>
public sealed class DiplomaticAction(DiplomaticActionType type, int initiatorId, int receiverId)
{
    public DiplomaticActionType type = type;
    public int initiatorId = initiatorId;
    public int receiverId = receiverId;
    public Date? startDate;
    public Date? endDate;

    /// <summary>The war score: positive while the initiator is winning.</summary>
    public int score;

    /// <summary>The gold of a gift.</summary>
    public int amount;
    public int targetId = -1;

    public DiplomaticAction Clone()
    {
        var copy = (DiplomaticAction)MemberwiseClone();
        copy.startDate = startDate == null ? null : new Date(startDate);
        copy.endDate = endDate == null ? null : new Date(endDate);
        return copy;
    }
}
