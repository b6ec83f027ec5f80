namespace Vantrel.Game.Overworld.Encounters;

/// <summary>What the retinue page of an encounter is opened for.</summary>
public enum RetinueMenuMode
{
    Manage,
    Recruit,
    RecruitPrisoner,
    Preview,
}
