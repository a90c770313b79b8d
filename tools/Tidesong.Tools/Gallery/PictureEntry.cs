using System.Reflection;

namespace Tidesong.Tools.Gallery;

/// <summary>One registered picture: its name, its size in pixels, and the method that sets it up.</summary>
public sealed record PictureEntry(string Name, int Width, int Height, MethodInfo Setup);
