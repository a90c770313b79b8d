/*
 * Wires the gallery command line to the code that finds and paints pictures. The catalogue is
 * searched afresh on each run, narrowed by --only if given, and handed to GalleryPainter, whose
 * result becomes the exit code.
 */
using System.CommandLine;

namespace Tidesong.Tools.Gallery;

/// <summary><c>gallery DIR</c>: draws every registered picture with the real renderer to DIR/NAME.png.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Draws only the pictures of these names.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("gallery", "Draws every registered window and scene of the game, in realistic states, to FOLDER/NAME.png.")
        {
            folder,
            only,
        };
        command.SetAction(result =>
        {
            PictureEntry[] pictures = PictureCatalog.Find(PictureCatalog.GameAssemblies());
            if (result.GetValue(only) is { Length: > 0 } names)
            {
                // Names must match exactly, case included; the catalogue's order stays, whatever
                // order the names were given in.
                pictures = [.. pictures.Where(picture => names.Contains(picture.Name))];
            }

            return GalleryPainter.Paint(pictures, result.GetValue(folder)!.FullName, Console.Out, Console.Error);
        });
        return command;
    }
}
