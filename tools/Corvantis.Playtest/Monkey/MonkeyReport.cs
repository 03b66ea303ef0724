namespace Corvantis.Playtest;

/// <summary>What came of a monkey's play.</summary>
/// <param name="Inputs">Clicks, drags, scrolls, keys, text, resizes and restarts sent.</param>
/// <param name="ScreensSeen">Distinct screens and pages on which a button could be pressed.</param>
/// <param name="Stuck">Checks from which the main menu could not be reached.</param>
/// <param name="Errors">Logged errors, exceptions and broken rules of the game's state.</param>
public sealed record MonkeyReport(int Inputs, int ScreensSeen, int Stuck, int Errors);
