/*
 * Compares a reused UiStage with the live object tree after many kinds of change. Tree supplies a
 * small hierarchy with a mask, a fading group, a self-sorting canvas, a switched-off leaf and a
 * scroll view. The test builds a stage, applies one named change, compares visits before any
 * further build, then calls Rebuild and compares again. Visits are turned into lines of text by
 * Recorder, so two walks agree when their lists are equal.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A stage walks the tree once per build and visits each canvas entry from what that walk filed; a build after a
/// change must reach what a fresh walk reaches, so every visit is compared with the canvas's own walk of the live tree.
/// </summary>
public class StageWalkTests
{
    /// <summary>
    /// Under the root, in sibling order, stand "a", Masked with "m1", Faded with "f1" and Nested,
    /// then Hidden and Scroll. The change cases rely on this shape, for example on "m1" being the
    /// first child of Masked.
    /// </summary>
    private sealed class Tree
    {
        public readonly Canvas Root = UiBuilder.CreateCanvas("root");
        public readonly SceneObject Masked, Faded, Nested, Hidden, Scroll;
        public readonly Canvas NestedCanvas;
        public readonly CanvasGroup Group;
        public readonly RectMask Mask;

        public Tree()
        {
            var c = Root.SceneObject;
            UiBuilder.CreateImage(c, "a", new(100, 100), Color.Red);
            Masked = RectTransform.Create("masked", c).Place(new(0.5f, 0.5f), new(200, 50)).SceneObject;
            Mask = Masked.AddComponent<RectMask>();
            // Larger than the 200 × 50 mask around it, so the mask has something to cut.
            UiBuilder.CreateImage(Masked, "m1", new(300, 300), Color.Blue);
            Faded = RectTransform.Create("faded", c).SceneObject;
            Group = Faded.AddComponent<CanvasGroup>();
            Group.Alpha = 0.5f;
            UiBuilder.CreateImage(Faded, "f1", new(10, 10), Color.Green);
            Nested = RectTransform.Create("nested", Faded).SceneObject;
            NestedCanvas = Nested.AddComponent<Canvas>();
            // Sorting itself makes this canvas separate from the root's drawing order, although it
            // still sits under the half-transparent group.
            NestedCanvas.OverrideSorting = true;
            NestedCanvas.SortingOrder = 5;
            UiBuilder.CreateImage(Nested, "n1", new(10, 10), Color.White);
            Hidden = UiBuilder.CreateImage(c, "hidden", new(10, 10), Color.Black).SceneObject;
            // Switched off from the start, so the first build sees it inactive; several cases add
            // to it before switching it on.
            Hidden.SetActive(false);
            Scroll = UiBuilder.CreateScrollView(c, "scroll", new(100, 100), Color.Gray).SceneObject;
        }
    }

    /// <summary>
    /// Writes alpha, blocking and clip into each line, so a wrong inherited value fails the
    /// comparison as surely as a missing object. The leave lines record the nesting. The struct
    /// holds a reference to the caller's list, so the lines are there after the visit ends.
    /// </summary>
    private struct Recorder(List<string> log) : ICanvasVisitor
    {
        public readonly void Enter(SceneObject o, float alpha, bool blocks, Rect? clip) => log.Add($"+{o.Name} {alpha} {blocks} {clip}");
        public readonly void Leave(SceneObject o) => log.Add($"-{o.Name}");
    }

    /// <summary>
    /// The full check, valid after a build: entries and canvases must equal those of a stage built
    /// from nothing, visits must match, and the scroll views reported for a root must be those
    /// found in its live tree, or none when the root is inactive.
    /// </summary>
    private static void AssertVisitsMatchTheLiveTree(UiStage stage, SceneObject[] roots)
    {
        var fresh = UiStage.Build(roots);
        Assert.Equal(fresh.Entries, stage.Entries);
        Assert.Equal(fresh.Canvases, stage.Canvases);
        AssertEntriesVisitTheLiveTree(stage);
        var scrolls = new List<ScrollRect>();
        var fields = new List<InputField>();
        for (var i = 0; i < roots.Length; i++)
            if (stage.TryGetTickers(i, roots[i], scrolls, fields)) Assert.Equal(roots[i].ActiveInHierarchy ? roots[i].GetComponentsInChildren<ScrollRect>() : [], scrolls);
    }

    /// <summary>
    /// The lighter check, which also holds between builds. It does not compare the list of entries,
    /// which may be out of date until the next Rebuild; it asks that what an existing entry visits
    /// equals a direct walk of its canvas.
    /// </summary>
    private static void AssertEntriesVisitTheLiveTree(UiStage stage)
    {
        for (var i = 0; i < stage.Entries.Count; i++)
        {
            if (stage.Entries[i].Canvas is not { } canvas) continue;
            var visited = new List<string>();
            var walked = new List<string>();
            var v = new Recorder(visited);
            stage.VisitEntry(i, ref v);
            var w = new Recorder(walked);
            UiStage.WalkCanvas(canvas, ref w);
            Assert.Equal(walked, visited);
        }
    }

    /// <summary>
    /// The names are matched by the switch in the test, so a new one needs its own case there;
    /// without it the run would change nothing and pass like "nothing".
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "nothing", "switch an object on", "switch an object off", "add a child", "destroy a child", "reorder siblings", "move an object",
        "stop the nested canvas sorting itself", "disable the nested canvas", "disable the mask", "fade the group", "disable the group",
        "add a second canvas to an object", "switch the scroll view off", "switch a leaf off", "switch a leaf off and on",
        "give a switched-off leaf a child, then switch it on", "give a switched-off leaf a mask, then switch it on",
        "switch a small subtree off and on", "give a switched-off subtree's child a mask, then switch it on",
        "switch a graphic off and on", "switch off a subtree holding a canvas", "switch a subtree over the quiet size on",
        "switch a leaf off, then move it", "switch a leaf off, then its parent off and on",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_build_after_a_change_visits_what_the_canvas_walk_of_the_live_tree_visits(string change)
    {
        var t = new Tree();
        SceneObject[] roots = [t.Root.SceneObject];
        var stage = UiStage.Build(roots);
        stage.UpdateLayout();
        // Establishes that the stage is right before the change, so a later failure points to the
        // change itself.
        AssertVisitsMatchTheLiveTree(stage, roots);

        switch (change)
        {
            case "nothing": break;
            case "switch an object on": t.Hidden.SetActive(true); break;
            case "switch an object off": t.Faded.SetActive(false); break;
            case "add a child": UiBuilder.CreateImage(t.Masked, "m2", new(5, 5), Color.Red); break;
            case "destroy a child": t.Masked.Children[0].DestroyImmediate(); break;
            case "reorder siblings": t.Faded.SiblingIndex = 0; break;
            // Takes the canvas out of the faded group and puts it under the mask, so both its
            // inherited alpha and its clip are at stake.
            case "move an object": t.Nested.SetParent(t.Masked); break;
            case "stop the nested canvas sorting itself": t.NestedCanvas.OverrideSorting = false; break;
            case "disable the nested canvas": t.NestedCanvas.Enabled = false; break;
            case "disable the mask": t.Mask.Enabled = false; break;
            case "fade the group": t.Group.Alpha = 0.25f; break;
            case "disable the group": t.Group.Enabled = false; break;
            // The two canvases on one object differ: the first is left with its default sorting
            // and the second sorts itself.
            case "add a second canvas to an object": t.Masked.AddComponent<Canvas>(); t.Masked.AddComponent<Canvas>().OverrideSorting = true; break;
            case "switch the scroll view off": t.Scroll.SetActive(false); break;
            case "switch a leaf off": t.Masked.Children[0].SetActive(false); break;
            case "switch a leaf off and on": t.Masked.Children[0].SetActive(false); t.Masked.Children[0].SetActive(true); break;
            // No build runs between adding the child and switching on, so the stage has never seen
            // the child when its parent appears.
            case "give a switched-off leaf a child, then switch it on":
                UiBuilder.CreateImage(t.Hidden, "h1", new(5, 5), Color.Red);
                t.Hidden.SetActive(true);
                break;
            case "switch a small subtree off and on":
                UiBuilder.CreateImage(t.Hidden, "h1", new(5, 5), Color.Red);
                t.Hidden.SetActive(true);
                // Lets the stage take in the subtree while it is on; the switch off and on that
                // follows is then tested against filed data.
                stage.Rebuild(roots);
                t.Hidden.SetActive(false);
                AssertEntriesVisitTheLiveTree(stage);
                t.Hidden.SetActive(true);
                break;
            case "give a switched-off subtree's child a mask, then switch it on":
                UiBuilder.CreateImage(t.Hidden, "h1", new(5, 5), Color.Red).SceneObject.AddComponent<RectMask>();
                // This build runs while the subtree is off, so the mask must still be honoured
                // once it is switched on.
                stage.Rebuild(roots);
                t.Hidden.SetActive(true);
                break;
            case "switch a graphic off and on":
                var image = t.Masked.Children[0].GetComponent<Image>()!;
                // Disables the component and leaves its object active, unlike the cases that call
                // SetActive.
                image.Enabled = false;
                AssertEntriesVisitTheLiveTree(stage);
                image.Enabled = true;
                break;
            case "switch off a subtree holding a canvas": t.Faded.SetActive(false); break;
            case "switch a subtree over the quiet size on":
                // The loop adds one child more than the limit, so the subtree is over it whether
                // or not the parent is counted.
                for (var i = 0; i <= SceneObject.QuietSubtreeLimit; i++) UiBuilder.CreateImage(t.Hidden, $"h{i}", new(5, 5), Color.Red);
                stage.Rebuild(roots);
                t.Hidden.SetActive(true);
                break;
            case "switch a leaf off, then move it":
                var leaf = t.Masked.Children[0];
                leaf.SetActive(false);
                // The leaf is filed as switched off under Masked, then moved and switched on, so
                // it must be visited under Faded and not at its old place.
                stage.Rebuild(roots);
                leaf.SetParent(t.Faded);
                leaf.SetActive(true);
                break;
            case "switch a leaf off, then its parent off and on":
                t.Masked.Children[0].SetActive(false);
                stage.Rebuild(roots);
                t.Masked.SetActive(false);
                AssertEntriesVisitTheLiveTree(stage);
                // Switching the parent back on must not bring back the leaf, whose own switch is
                // still off.
                t.Masked.SetActive(true);
                break;
            case "give a switched-off leaf a mask, then switch it on":
                t.Hidden.AddComponent<RectMask>();
                t.Hidden.SetActive(true);
                break;
        }
        // The phases of one frame visit the entries between builds: what they enter must already be the live tree's.
        AssertEntriesVisitTheLiveTree(stage);
        // The same stage is rebuilt, not replaced, because the test is about what it carries over
        // from the earlier build.
        stage.Rebuild(roots);
        stage.UpdateLayout();
        AssertVisitsMatchTheLiveTree(stage, roots);
    }
}
