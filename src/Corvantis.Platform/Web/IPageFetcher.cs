namespace Corvantis.Platform.Web;

/// <summary>The status of a web page and its first characters.</summary>
public sealed record PageStart(int Status, string Text);

/// <summary>Fetches the beginning of a web page.</summary>
public interface IPageFetcher
{
    /// <summary>Blocks until the reply is there; null when none comes.</summary>
    PageStart? Fetch(string address, int characters);
}
