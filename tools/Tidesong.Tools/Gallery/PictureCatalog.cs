/*
 * Collects the pictures that the gallery can paint by reflecting over the game's assemblies.
 * GameAssemblies loads what lies beside the tool and returns the candidates; Find flattens them
 * into types through Types, checks each marked method and returns entries sorted by name. The
 * checks here let GalleryPainter invoke a setup method without testing its shape again. The first
 * bad or duplicate picture throws, so no partial catalogue comes back.
 */
using System.Reflection;
using Tidesong.Content;
using Tidesong.Content.Gallery;
using Tidesong.Engine;

namespace Tidesong.Tools.Gallery;

/// <summary>Finds the methods marked <see cref="PictureAttribute"/>, by name, and refuses those that cannot set a picture up.</summary>
public static class PictureCatalog
{
    /// <summary>The game's assemblies beside the tool, loaded if they are not yet; test assemblies hold no pictures.</summary>
    public static IEnumerable<Assembly> GameAssemblies()
    {
        _ = typeof(GameContent).Assembly;
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "Tidesong.*.dll"))
        {
            // Reads the name from the file without loading it, so an assembly that is already in
            // the process is not loaded a second time.
            AssemblyName name = AssemblyName.GetAssemblyName(file);
            if (!AppDomain.CurrentDomain.GetAssemblies().Any(loaded => AssemblyName.ReferenceMatchesDefinition(loaded.GetName(), name)))
            {
                Assembly.LoadFrom(file);
            }
        }

        // Tidesong.Content passes, for example, while Tidesong.Content.Tests is dropped.
        return AppDomain.CurrentDomain.GetAssemblies().Where(assembly =>
            assembly.GetName().Name is { } name && name.StartsWith("Tidesong.", StringComparison.Ordinal) && !name.EndsWith(".Tests", StringComparison.Ordinal));
    }

    /// <exception cref="InvalidOperationException">for a marked method of the wrong shape, or two pictures of one name.</exception>
    public static PictureEntry[] Find(IEnumerable<Assembly> assemblies) => Find(assemblies.SelectMany(Types));

    /// <inheritdoc cref="Find(IEnumerable{Assembly})"/>
    public static PictureEntry[] Find(IEnumerable<Type> types)
    {
        var pictures = new List<PictureEntry>();
        foreach (Type type in types)
        {
            // Instance methods are searched too, so that a marked one is refused below rather than
            // overlooked. DeclaredOnly keeps an inherited method from turning up again under a
            // derived type.
            foreach (MethodInfo method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                if (method.GetCustomAttribute<PictureAttribute>() is not { } picture)
                {
                    continue;
                }

                // The painter invokes the method with no target object and one World, so anything
                // else would fail only later, while painting.
                if (!method.IsStatic || method.ReturnType != typeof(void) || method.GetParameters() is not [{ ParameterType: var parameter }] || parameter != typeof(World))
                {
                    throw new InvalidOperationException($"The picture \"{picture.Name}\" ({type.Name}.{method.Name}) must be a static void method that takes a World.");
                }

                // The name becomes the file name, so a twin would overwrite the first picture.
                if (pictures.Find(known => known.Name == picture.Name) is { } twin)
                {
                    throw new InvalidOperationException($"Two pictures are called \"{picture.Name}\": {twin.Setup.DeclaringType?.Name}.{twin.Setup.Name} and {type.Name}.{method.Name}.");
                }

                pictures.Add(new PictureEntry(picture.Name, picture.Width, picture.Height, method));
            }
        }

        // Ordinal order keeps the output the same whatever order reflection yields and whatever
        // the culture.
        return [.. pictures.OrderBy(picture => picture.Name, StringComparer.Ordinal)];
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // The exception's array holds null for each type that failed to load; OfType drops
            // those and keeps the rest.
            return partly.Types.OfType<Type>();
        }
    }
}
