namespace Corvantis.Game.Garage;

/// <summary>The garage's controller.</summary>
public sealed class QV_ModHandler : SingletonBehaviour<QV_ModHandler>;
