using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>The parent of a factory's flying icons and one flying icon, as built in code.</summary>
public static class ResourceFlowAnimationTemplates
{
    public const string PoolName = "Flow";
    public const string EntityName = "Flow Icon";
    public static readonly Vector2 IconSize = new(34, 34);

    /// <summary>A rect over the whole floor that catches no taps; its icons are its children.</summary>
    public static Template<ResourceFlowAnimationPoolView> Pool { get; } = new(PoolName, root =>
    {
        root.AddComponent<RectTransform>();
        var view = root.AddComponent<ResourceFlowAnimationPoolView>();
        view.AnimationEntityParent = root.Transform;
        return view;
    });

    /// <summary>One icon, hidden until it flies.</summary>
    public static Template<ResourceFlowAnimationView> Entity { get; } = new(EntityName, root =>
    {
        var rect = root.AddComponent<RectTransform>();
        // Anchored at the pool's top-left corner: the flight's positions are the floor's, from that corner.
        rect.Place(new Vector2(0, 1), IconSize, default, new Vector2(0.5f, 0.5f));
        var image = root.AddComponent<Image>();
        image.RaycastTarget = false;
        var view = root.AddComponent<ResourceFlowAnimationView>();
        view.Image = image;
        root.SetActive(false);
        return view;
    });
}
