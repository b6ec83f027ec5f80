namespace Vantrel.Engine.Scenes;

/// <summary>The moments of a component's life.</summary>
internal enum Hook { Create, Enable, Start, FixedUpdate, Update, Animate, LateUpdate, Disable, Destroy, AppPause, AppResume, AppQuit }
