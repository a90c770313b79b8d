namespace Tidesong.Harness;

/// <summary>The source tree that this build came from, for tools that write assets and tests that check them.</summary>
public static class Repository
{
    public static string Root => field ??= FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tidesong.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("This needs to run from inside Tidesong's source tree.");
    }
}
