/*
 * Paints pictures one after another through a single hidden window, renderer and set of typefaces,
 * while each picture gets its own world and offscreen target. The public Paint owns what is shared
 * and counts failures; the private one installs the game, runs the picture's setup method, renders
 * and saves. A fault in one picture is reported and the rest go on, but a StartupFailure while the
 * shared objects are made ends the run with 1.
 */
using System.Numerics;
using System.Reflection;
using Tidesong.Content;
using Tidesong.Desktop.Host;
using Tidesong.Desktop.Rendering;
using Tidesong.Desktop.Text;
using Tidesong.Desktop.Window;
using Tidesong.Harness;

namespace Tidesong.Tools.Gallery;

/// <summary>
/// Sets each picture up in a fresh world with the game installed, on a temporary data folder and a clock that moves
/// only when stepped, and draws its draw list offscreen with the window's own renderer.
/// </summary>
public static class GalleryPainter
{
    /// <returns>The exit code: 1 when any picture failed.</returns>
    public static int Paint(IReadOnlyList<PictureEntry> pictures, string folder, TextWriter output, TextWriter error)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using GameWindow window = GameWindow.Open(width: 180, height: 320, hidden: true);
            using Typefaces typefaces = Typefaces.Load(Typefaces.DefaultFolder);
            var fonts = new SkiaFontMetrics(typefaces);
            // Using declarations are disposed in reverse order, so the renderer goes before the
            // typefaces and the window whose Gl it draws with.
            using var renderer = new GlRenderer(window.Gl, typefaces);
            int failed = 0;
            foreach (PictureEntry picture in pictures)
            {
                try
                {
                    string path = Path.Combine(folder, picture.Name + ".png");
                    Paint(picture, renderer, window, fonts, path);
                    output.WriteLine(path);
                }
                catch (Exception fault)
                {
                    failed++;
                    error.WriteLine($"{picture.Name}: {Unwrap(fault)}");
                }
                finally
                {
                    // The renderer outlives each picture's world, so this runs after a failed
                    // picture too, before the next world comes.
                    renderer.ForgetWorld();
                }
            }

            output.WriteLine($"{pictures.Count - failed} of {pictures.Count} pictures drawn.");
            return failed == 0 ? 0 : 1;
        }
        catch (StartupFailure failure)
        {
            error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Paint(PictureEntry picture, GlRenderer renderer, GameWindow window, SkiaFontMetrics fonts, string path)
    {
        using var world = new TestWorld(setup => setup with { Fonts = fonts });
        // Set before the setup method runs, so that it already finds the picture's own size.
        world.World.Graphics.NativeResolution = new Vector2(picture.Width, picture.Height);
        GameContent.Install(world.World);
        picture.Setup.Invoke(null, [world.World]);
        // A setup that has filled the draw list is painted as it stands; one that left it empty
        // gets a single step.
        if (world.World.Graphics.DrawList.Commands.IsEmpty)
        {
            world.Step();
        }

        using var target = new OffscreenTarget(window.Gl, picture.Width, picture.Height, samples: 0);
        var frame = new FrameTarget(target.Framebuffer, new Letterbox(picture.Width, picture.Height));
        renderer.Draw(world.World.Graphics.DrawList, frame, world.World.Graphics.Quality.Multisampling);
        target.Resolve();
        PngFile.Save(path, picture.Width, picture.Height, target.Read());
    }

    /// <summary>
    /// Invoke wraps a setup's exception in a TargetInvocationException, so the inner one is what
    /// tells the fault.
    /// </summary>
    private static Exception Unwrap(Exception fault) => fault is TargetInvocationException { InnerException: { } inner } ? inner : fault;
}
