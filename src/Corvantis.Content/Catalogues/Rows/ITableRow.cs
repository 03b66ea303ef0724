namespace Corvantis.Content.Catalogues;

/// <summary>One entry of a data table.</summary>
public interface ITableRow
{
    /// <summary>What must hold of this entry on its own, each with what to say when it does not.</summary>
    IEnumerable<(bool Holds, string Otherwise)> Rules();
}
