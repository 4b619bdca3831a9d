namespace Brightworks.Desktop.Gallery;

/// <summary>
/// One page of the toolkit gallery (<c>--gallery</c>). Every public class of this assembly that implements it
/// and has a public parameterless constructor is found by <see cref="GalleryRegistry"/> and shown, sorted by title.
/// A page that shows the game's own classes takes its bus, scene, tables and currencies from <see cref="GalleryPageKit"/>;
/// <see cref="GalleryFocus"/> opens the gallery at any page by name.
/// </summary>
public interface IGalleryPage
{
    /// <summary>The heading shown above the page; pages are shown in the order of their titles.</summary>
    string Title { get; }

    /// <summary>
    /// Fills the page. <paramref name="root"/> is a UI object (it carries a rect transform) whose width is the gallery's
    /// content width; the page adds its children below it and may set the root's height. Frame hooks that the page
    /// needs go through <paramref name="host"/>.
    /// </summary>
    void Build(Engine.SceneObject root, Engine.Runtime.GameHost host);
}
