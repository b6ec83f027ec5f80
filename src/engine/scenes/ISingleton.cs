namespace Vantrel.Engine.Scenes;

/// <summary>Marks the components that others reach through a static instance.</summary>
internal interface ISingleton;
