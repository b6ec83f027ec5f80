namespace Vantrel.Game.App;

/// <summary>What the backend knows of the signed-in player.</summary>
/// <param name="PlatformId">The linked identity on the platform's games service, if any.</param>
/// <param name="IdentityCount">How many outside identities of any kind are linked.</param>
public sealed record CloudPlayer(string? PlatformId, int IdentityCount);
