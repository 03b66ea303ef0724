namespace Corvantis.Game.Foundation;

/// <summary>A mission's race type: duel, time attack, two-way, one-way or collect. The names are part of text keys.</summary>
public enum TipoCarrera { PVP, Contrarreloj, DobleSentido, UnSentido, Objetos }
