using Tidesong.Desktop.Text;

namespace Tidesong.Tests.Desktop.Text;

/// <summary>The fonts that the window draws with, loaded once for the tests that measure or rasterise glyphs.</summary>
public sealed class TypefaceFixture : IDisposable
{
    public Typefaces Typefaces { get; } = Typefaces.Load(Typefaces.DefaultFolder);

    public void Dispose() => Typefaces.Dispose();
}
