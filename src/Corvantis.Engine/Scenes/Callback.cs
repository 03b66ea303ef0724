namespace Corvantis.Engine.Scenes;

/// <summary>The lifecycle callbacks of a component.</summary>
internal enum Callback { Awake, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy, Pause, Resume, Quit }
