namespace Brightworks.Desktop.Gallery;

/// <summary>A further name under which <see cref="GalleryFocus"/> finds the page it is put on.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class GalleryFocusNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
