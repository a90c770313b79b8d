/*
 * Holds a radial gradient as SVG text and parses it into one texture that its users share.
 */
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Models;

/// <summary>A soft round glow for particles: white, so that each particle's colour shows through.</summary>
public static class Sparkle
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32">
          <defs>
            <radialGradient id="glow">
              <stop offset="0" stop-color="#FFFFFF" stop-opacity="1"/>
              <stop offset="0.35" stop-color="#FFFFFF" stop-opacity="0.8"/>
              <stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <circle cx="16" cy="16" r="16" fill="url(#glow)"/>
        </svg>
        """;

    /// <summary>
    /// The initializer runs once and the getter hands out that same object, so a change made to it
    /// would show wherever the glow is used.
    /// </summary>
    public static Texture Texture { get; } = VectorTexture.Parse("Models/Sparkle", Drawing);
}
