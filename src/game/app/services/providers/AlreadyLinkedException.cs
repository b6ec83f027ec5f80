namespace Vantrel.Game.App;

/// <summary>The backend's refusal to link an identity that another cloud player carries.</summary>
public sealed class AlreadyLinkedException() : Exception("This identity is already linked to another player");
