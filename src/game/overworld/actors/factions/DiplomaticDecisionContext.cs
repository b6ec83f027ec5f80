namespace Vantrel.Game.Overworld.Actors;

/// <summary>How strong, embattled and befriended a deciding faction is, each from 0 to 1.</summary>
public readonly record struct DiplomaticDecisionContext(float strengthFactor, float enemyCountFactor, float allyCountFactor);
