namespace Vantrel.Game.Activities;

/// <summary>What the end report offers. Both are for the campaign only.</summary>
/// <param name="canWatchAd">A fighter can be picked, to be healed in return for an advert.</param>
internal readonly record struct BattleEndReportSettings(bool canWatchAd, bool displayXP);
