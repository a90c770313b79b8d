using Tidesong.Desktop.Text;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

// The frame's text, turned into glyph quads before anything is drawn, since the atlas must hold them all.
internal sealed partial class GlRenderer
{
    /// <summary>Places every glyph of the frame in the atlas; when it runs full, starts it again once with this frame's text only.</summary>
    private void LayOutText(DrawList list)
    {
        for (int attempt = 0; ; attempt++)
        {
            glyphVertices.Clear();
            textRanges.Clear();
            bool fits = true;
            bool onPixels = true;
            foreach (DrawCommand command in list.Commands)
            {
                if (command.Kind == DrawKind.View)
                {
                    View view = list.Views[command.Index];
                    onPixels = view.IsFlat && view.Target is null && view.PixelScale >= 1;
                }

                if (command.Kind != DrawKind.Text)
                {
                    continue;
                }

                TextRun run = list.TextRuns[command.Index];
                int first = glyphVertices.Count;
                fits = text.TryAppend(run, list.Glyphs.Slice(run.FirstGlyph, run.GlyphCount), frame.Letterbox.Scale, glyphVertices, onPixels);
                if (!fits)
                {
                    break;
                }

                textRanges.Add((first, glyphVertices.Count - first));
            }

            if (fits || attempt == 1)
            {
                break;
            }

            atlas.Clear();
        }

        // A frame with more text than the atlas holds draws what fitted.
        while (textRanges.Count < list.TextRuns.Length)
        {
            textRanges.Add((0, 0));
        }

        atlas.TakeUploads(uploadGlyph);
    }
}
