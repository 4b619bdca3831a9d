using Engine;

namespace _Scripts.Core.SceneGraph;

/// <summary>
/// Two lists of objects: one shown while a state is false, the other while it is true (applied in that order). An
/// object destroyed since it was listed is passed over, so a view whose subscription outlives some of its objects
/// still renders the rest.
/// </summary>
[Serializable]
public sealed class SceneObjectsVisibilityToggler
{
    private readonly List<SceneObject> _objectsHiddenWhenTrue = new();
    private readonly List<SceneObject> _objectsShownWhenTrue = new();

    public List<SceneObject> ObjectsHiddenWhenTrue => _objectsHiddenWhenTrue;
    public List<SceneObject> ObjectsShownWhenTrue => _objectsShownWhenTrue;

    public void Render(bool state)
    {
        foreach (var o in _objectsHiddenWhenTrue) if (!o.IsDestroyed) o.SetActive(!state);
        foreach (var o in _objectsShownWhenTrue) if (!o.IsDestroyed) o.SetActive(state);
    }
}
