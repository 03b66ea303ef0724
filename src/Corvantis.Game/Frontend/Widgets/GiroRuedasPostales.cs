namespace Corvantis.Game.Frontend;

/// <summary>Rolls the wheels of the cars in the stage postcards.</summary>
public sealed class GiroRuedasPostales : GiroXLocal;
