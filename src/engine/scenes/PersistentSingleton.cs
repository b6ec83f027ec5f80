namespace Vantrel.Engine.Scenes;

/// <summary>A singleton that lasts as long as the game runs. Create it with <see cref="Stage.Keep{T}"/>.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>;
