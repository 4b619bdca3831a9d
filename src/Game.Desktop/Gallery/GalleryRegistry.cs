using System.Reflection;

namespace Brightworks.Desktop.Gallery;

/// <summary>Finds the gallery's pages by reflection so that new pages need no registration.</summary>
public static class GalleryRegistry
{
    /// <summary>One instance of every public, concrete <see cref="IGalleryPage"/> with a public parameterless constructor, sorted by title.</summary>
    // The program's own assembly is kept whole in the native build (a trimmer root, see Game.Desktop.csproj), so its
    // pages and their constructors are there to be found.
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The program's assembly is a trimmer root.")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The program's assembly is a trimmer root.")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The program's assembly is a trimmer root.")]
    public static IReadOnlyList<IGalleryPage> FindPages(Assembly? assembly = null)
    {
        assembly ??= typeof(GalleryRegistry).Assembly;
        return assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false, IsPublic: true }
                        && typeof(IGalleryPage).IsAssignableFrom(t)
                        && t.GetConstructor(Type.EmptyTypes) != null)
            .Select(t => (IGalleryPage)Activator.CreateInstance(t)!)
            .OrderBy(p => p.Title, StringComparer.Ordinal)
            .ToList();
    }
}
