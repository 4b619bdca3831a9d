/*
 * Checks how scene objects pass activation, parenting and destruction down a hierarchy. Small
 * private components record the lifecycle hooks they receive, and the tests compare those records,
 * or the objects' own flags and positions, after a series of switches and moves. No host runs
 * here: hooks fire within the calls themselves, so results can be read straight after each call.
 */
using System.Numerics;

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
        // The parent must be off before the component is added, because the empty log below shows
        // that hooks wait for the hierarchy to become active.
        parent.SetActive(false);
        var probe = child.AddComponent<Probe>();
        Assert.Empty(probe.Log);
        parent.SetActive(true);
        child.SetActive(false);
        parent.DestroyImmediate();
        // Destroying the parent adds only "destroy": the child was already switched off, so
        // "disable" is not sent a second time.
        Assert.Equal(new[] { "awake", "enable", "disable", "destroy" }, probe.Log);
        Assert.True(child.IsDestroyed);
    }

    /// <summary>Records, when it is enabled, whether another object is active in the hierarchy at that moment.</summary>
    private sealed class Watcher : Component
    {
        public SceneObject? Watched;
        public readonly List<bool> Seen = new();
        protected internal override void OnEnable() => Seen.Add(Watched!.ActiveInHierarchy);
    }

    [Fact]
    public void Active_in_hierarchy_follows_switches_and_moves_of_any_ancestor_and_hooks_see_the_whole_tree_updated()
    {
        var root = new SceneObject("root");
        var parent = root.AddChild("parent");
        var child = parent.AddChild("child");
        var leaf = child.AddChild("leaf");
        var offRoot = new SceneObject("off");
        offRoot.SetActive(false);
        // The steps build on one another, so their order matters; each pairs an action with the
        // leaf's expected state right after it.
        var steps = new (Action Do, bool Leaf)[]
        {
            (() => root.SetActive(false), false),
            (() => leaf.SetActive(false), false),
            (() => root.SetActive(true), false),
            (() => leaf.SetActive(true), true),
            (() => child.SetParent(offRoot, false), false),
            (() => offRoot.SetActive(true), true),
            (() => parent.SetActive(false), true), // no longer under parent
            (() => child.SetParent(parent, false), false),
            (() => child.SetParent(null, false), true),
        };
        foreach (var (step, i) in steps.Select((s, i) => (s, i)))
        {
            step.Do();
            Assert.True(step.Leaf == leaf.ActiveInHierarchy, $"step {i}");
        }

        // A hook on the parent runs after the leaf below it is already active again.
        child.SetParent(parent, false);
        // The parent is still off here, which leaves time to set Watched before OnEnable
        // dereferences it.
        var watcher = parent.AddComponent<Watcher>();
        watcher.Watched = leaf;
        parent.SetActive(true);
        Assert.Equal(new[] { true }, watcher.Seen);
        // Destroyed, the leaf is detached and counts only its own switch.
        leaf.DestroyImmediate();
        Assert.True(leaf.ActiveInHierarchy);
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
        // World (14, 4) less the parent's (10, 0), divided by its scale of 2, gives local (2, 2).
        Assert.Equal(new Vector3(2, 2, 0), b.Transform.LocalPosition);
        Assert.Equal(new Vector3(14, 4, 0), b.Transform.Position);
        var c = new SceneObject("c");
        c.Transform.LocalPosition = new Vector3(1, 1, 0);
        c.SetParent(a, worldPositionStays: false);
        // Without keeping the world position, local (1, 1) is reinterpreted under the parent: 10 +
        // 1 × 2 = 12 and 0 + 1 × 2 = 2.
        Assert.Equal(new Vector3(12, 2, 0), c.Transform.Position);
    }
}
