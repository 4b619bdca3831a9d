using System.Numerics;
using Engine;

namespace Engine.Tests.Scenes;

public class SceneObjectTests
{
    private sealed class Probe : Component
    {
        public readonly List<string> Log = new();
        protected internal override void Awake() => Log.Add("awake");
        protected internal override void OnEnable() => Log.Add("enable");
        protected internal override void OnDisable() => Log.Add("disable");
        protected internal override void OnDestroy() => Log.Add("destroy");
    }

    [Fact]
    public void Hooks_follow_activation_of_the_hierarchy()
    {
        var parent = new SceneObject("p");
        var child = parent.AddChild("c");
        parent.SetActive(false);
        var probe = child.AddComponent<Probe>();
        Assert.Empty(probe.Log);
        parent.SetActive(true);
        child.SetActive(false);
        parent.DestroyImmediate();
        Assert.Equal(new[] { "awake", "enable", "disable", "destroy" }, probe.Log);
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Set_parent_keeps_world_position_when_asked()
    {
        var a = new SceneObject("a");
        a.Transform.LocalPosition = new Vector3(10, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var b = new SceneObject("b");
        b.Transform.LocalPosition = new Vector3(14, 4, 0);
        b.SetParent(a, worldPositionStays: true);
        Assert.Equal(new Vector3(2, 2, 0), b.Transform.LocalPosition);
        Assert.Equal(new Vector3(14, 4, 0), b.Transform.Position);
        var c = new SceneObject("c");
        c.Transform.LocalPosition = new Vector3(1, 1, 0);
        c.SetParent(a, worldPositionStays: false);
        Assert.Equal(new Vector3(12, 2, 0), c.Transform.Position);
    }
}
