namespace Tidesong.Desktop.Host;

/// <summary>
/// The one folder that the game writes to: <c>TIDESONG_DATA_DIR</c> when it is set, else Tidesong's folder in the
/// user's application data (on Linux, ~/.local/share/Tidesong).
/// </summary>
public static class DataFolder
{
    public const string Variable = "TIDESONG_DATA_DIR";

    public static string Locate(Func<string, string?> environment) =>
        environment(Variable) is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Tidesong");

    /// <summary>Creates the folder and proves that a file can be written in it.</summary>
    /// <exception cref="StartupFailure">when it cannot.</exception>
    public static void EnsureWritable(string folder)
    {
        string probe = Path.Combine(folder, $".probe-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StartupFailure($"Tidesong cannot write to its data folder {folder}, so it could not keep your progress.", failure);
        }
    }
}
