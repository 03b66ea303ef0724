namespace Corvantis.Tests;

/// <summary>The checkout that the tests were built in, for the checks that read its sources or run its builds.</summary>
public static class Repository
{
    public static string Root => field ??= Find();

    private static string Find()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Corvantis.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        return root.FullName;
    }
}
