/*
 * Builds the command line and carries out its two modes. The action set in Create resolves the
 * assets folder, then either hands it to SampleReport.Print or calls Write, which renders and
 * encodes clips over the existing files. Write takes the instruments first and the effects after
 * them, four clips at a time within each group.
 */
using System.CommandLine;
using Tidesong.Harness;

namespace Tidesong.Tools.Samples;

/// <summary>
/// "samples": renders every instrument clip and every sound effect and encodes them as MP3 into the assets. The same
/// source always gives the same files, so a change to the synthesis shows as a change to exactly the clips it touched.
/// </summary>
public static class SamplesCommand
{
    public static Command Create()
    {
        // The default factory supplies a folder when the option is absent, so the action can take
        // its value as not null.
        var folder = new Option<DirectoryInfo>("--assets") { Description = "The assets folder to write into.", DefaultValueFactory = _ => new DirectoryInfo(Repository.Assets) };
        var only = new Option<string?>("--only") { Description = "One instrument, or \"effects\"." };
        var check = new Option<bool>("--check") { Description = "Measure the committed files instead of writing them." };
        var command = new Command("samples", "Synthesise the instruments and sound effects into MP3 files.") { folder, only, check };
        command.SetAction(result =>
        {
            string assets = result.GetValue(folder)!.FullName;
            if (result.GetValue(check))
            {
                // Checking covers every instrument whatever "--only" says, and a failed limit
                // becomes exit code 1 for a calling script.
                return SampleReport.Print(assets, Console.Out) ? 0 : 1;
            }

            Write(assets, result.GetValue(only), Console.Out);
            return 0;
        });
        return command;
    }

    public static void Write(string assets, string? only, TextWriter report)
    {
        // The name must match exactly, including case.
        foreach (InstrumentSamples instrument in InstrumentSamples.All.Where(i => only is null || only == i.Name))
        {
            string target = Path.Combine(assets, "instruments", instrument.Name);
            Directory.CreateDirectory(target);
            // Clips render on several threads, so Render must not change state shared between
            // clips. ForEach returns only once all are encoded, so the count below is reported
            // after the work.
            Parallel.ForEach(instrument.ClipNames, new ParallelOptions { MaxDegreeOfParallelism = 4 }, clip =>
                Mp3Encoder.Encode(instrument.Render(clip), Path.Combine(target, clip + ".mp3"), instrument.BitRate(clip)));
            report.WriteLine($"{instrument.Name}: {instrument.ClipNames.Count} clips");
        }

        // True both without a filter and for "effects"; an instrument's name skips this part.
        if (only is null or "effects")
        {
            string target = Path.Combine(assets, "resources", "SoundEffect");
            Directory.CreateDirectory(target);
            Parallel.ForEach(SoundEffects.All, new ParallelOptions { MaxDegreeOfParallelism = 4 }, effect =>
                Mp3Encoder.Encode(effect.Render(), Path.Combine(target, effect.Name + ".mp3"), effect.BitRate));
            report.WriteLine($"effects: {SoundEffects.All.Count} clips");
        }
    }
}
