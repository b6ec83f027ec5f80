namespace Vantrel.Game.Data;

/// <summary>What kind of power a faction is.</summary>
public enum FactionType
{
    Major,
    Minor,
    Bandit,
    Wanderers,
    Fauna,
    Monsters,
}
