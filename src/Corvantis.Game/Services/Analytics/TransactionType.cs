namespace Corvantis.Game.Services;

/// <summary>Why something changed hands. The names go on the wire.</summary>
public enum TransactionType { SALE, PURCHASE, TRADE, BUY, REWARD, PAY, LOSS, OTHER }
