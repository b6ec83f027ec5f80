/*
 * Names the modes for MapUIInteractionMenuRetinue.Open; Preview is the default value.
 */
namespace Vantrel.Game.Overworld.Encounters;

public enum RetinueMenuMode { Preview, Manage, Recruit, RecruitPrisoner }
