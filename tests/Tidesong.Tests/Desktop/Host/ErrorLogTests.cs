/*
 * Checks both outcomes of ErrorLog.Write with a real temporary folder and a StringWriter as
 * standard error. True means the fault is in the file, and false means it went to the writer with
 * the reason. The folder belongs to one test instance, and Dispose deletes it with whatever stands
 * at the log's path.
 */
using Tidesong.Desktop.Host;

namespace Tidesong.Tests.Desktop.Host;

public sealed class ErrorLogTests : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("tidesong-errors-").FullName;
    private readonly StringWriter standardError = new();

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void A_fault_goes_to_errors_log_and_one_that_the_log_cannot_hold_goes_to_standard_error_with_the_reason()
    {
        var log = new ErrorLog(dataFolder, standardError);

        Assert.True(log.Write(new InvalidOperationException("The first squall")));
        Assert.Contains("The first squall", File.ReadAllText(log.Path));
        Assert.Empty(standardError.ToString());

        // A folder in the log's place refuses the append, even for root.
        File.Delete(log.Path);
        Directory.CreateDirectory(log.Path);
        Assert.False(log.Write(new InvalidOperationException("The second squall")));

        // The reason is written before the fault, so lines[1] opens the exception's text. A
        // carriage return left by the split does no harm to StartsWith or Contains.
        string[] lines = standardError.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith($"Cannot write {log.Path}: ", lines[0]);
        Assert.Contains("System.InvalidOperationException: The second squall", lines[1]);
    }
}
