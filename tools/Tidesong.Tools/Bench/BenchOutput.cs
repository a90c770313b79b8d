using System.Globalization;

namespace Tidesong.Tools.Bench;

/// <summary>Writes one <c>name value</c> a line, and says on the error stream why a line could not be measured.</summary>
public sealed class BenchOutput(TextWriter output, TextWriter error)
{
    public void Line(string name, double value, string format = "0.###") =>
        output.WriteLine($"{name} {value.ToString(format, CultureInfo.InvariantCulture)}");

    public void Passed(string line) => output.WriteLine(line);

    public void Unmeasured(string name, string why) => error.WriteLine($"{name} not measured: {why}");

    public void Flush() => output.Flush();
}
