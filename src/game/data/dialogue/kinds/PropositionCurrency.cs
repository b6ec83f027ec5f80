namespace Vantrel.Game.Data;

/// <summary>What an offer is paid with.</summary>
public enum PropositionCurrency
{
    None,
    Gold,
    Power,
    Skill,
}
