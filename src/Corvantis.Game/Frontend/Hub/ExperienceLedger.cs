namespace Corvantis.Game.Frontend;

/// <summary>
/// The player's experience as the saves keep it: each mission's first win is one point, and the stored level and
/// "PlayerExp" hold the points the level bar has already banked. What is owed is the difference, so a game that ends at
/// any moment neither counts a point twice nor loses one.
/// </summary>
public static class ExperienceLedger
{
    /// <summary>Every point ever earned: the mark of a first win is the point itself, kept in the same file.</summary>
    public static int Earned => ListaFases.Instance.fases.Count(stage => stage.principalSuperada);

    /// <summary>The points that a level and the experience inside it stand for.</summary>
    public static int Banked(int level, int exp)
    {
        int sum = exp;
        for (int passed = 1; passed < Math.Min(level, QV_MainMenuHandler.TopLevel); passed++)
        {
            sum += QV_MainMenuHandler.expToLevelUp[passed];
        }

        return sum;
    }

    /// <summary>The points earned but not yet banked; a save banked past its wins owes nothing rather than a debt.</summary>
    public static int Owed(int level, int exp) => Math.Max(0, Earned - Banked(level, exp));
}
