namespace Corvantis.Content.Cities;

/// <summary>
/// A piece's drawing board, drawn when its art is first baked and let go once every part of that art has been: it outweighs
/// the art, and the ground picture, which may be painted again later, would otherwise hold it for as long as the game runs.
/// </summary>
internal sealed class DraftBoard(Func<PieceDraft> draw, int parts)
{
    private readonly Lock gate = new();
    private PieceDraft? draft;
    private int waiting = parts;

    public void Use(Action<PieceDraft> bake) => Use(board =>
    {
        bake(board);
        return true;
    });

    /// <summary>Bakes one part from the board, drawing it afresh if it was let go.</summary>
    public T Use<T>(Func<PieceDraft, T> bake)
    {
        PieceDraft board;
        lock (gate)
        {
            board = draft ??= draw();
        }

        try
        {
            return bake(board);
        }
        finally
        {
            lock (gate)
            {
                if (--waiting <= 0)
                {
                    draft = null;
                }
            }
        }
    }
}
