using Engine;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>Two lists of objects: rendering with a flag shows the first and hides the second when it is true, the reverse when false.</summary>
public sealed class SocialStatusToggler
{
    public List<SceneObject> ObjectsShownWhenTrue { get; } = new();
    public List<SceneObject> ObjectsHiddenWhenTrue { get; } = new();

    public void Render(bool flag)
    {
        foreach (var o in ObjectsShownWhenTrue) if (!o.IsDestroyed) o.SetActive(flag);
        foreach (var o in ObjectsHiddenWhenTrue) if (!o.IsDestroyed) o.SetActive(!flag);
    }
}
