using Engine.Runtime;
using R3;

namespace Engine.Tests.Scenes;

public class SceneManagerTests
{
    [Fact]
    public void A_load_completes_at_the_start_of_the_next_frame_with_permanent_callbacks_first()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        host.Scenes.Register("Main", s =>
        {
            log.Add($"build@{host.Time.FrameCount}");
            s.CreateObject("Root").AddComponent(new Probe("root", log));
        });
        host.Scenes.SceneLoaded.Subscribe(s => log.Add($"loaded {s.Name}"));
        host.Scenes.ActiveSceneChanged.Subscribe(c => log.Add($"active {c.Previous?.Name ?? "-"}->{c.Next?.Name}"));
        host.AddHook(FramePhase.Input, () => log.Add($"frame {host.Time.FrameCount}"), order: int.MinValue + 1);
        host.RunFrames(1);

        host.AddHook(FramePhase.Update, () =>
        {
            if (host.Time.FrameCount != 2) return;
            var op = host.Scenes.LoadSceneAsync("Main");
            op.Completed.Subscribe(s => log.Add($"handler {s.Name} done={op.IsDone}"));
            log.Add($"requested done={op.IsDone}");
        }, order: -1);
        host.RunFrames(2);

        Assert.Equal(
        [
            "frame 2", "requested done=False",
            "build@3", "root awake", "root enable", "active -->Main", "loaded Main", "handler Main done=True",
            "frame 3", "root start", "root update",
        ], log.SkipWhile(l => l != "frame 2").Where(l => l != "root late"));
    }

    [Fact]
    public void Unloading_destroys_the_objects_before_the_callbacks_and_hands_the_active_scene_on()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        host.Scenes.Register("A", s => s.CreateObject("a").AddComponent(new Probe("a", log)));
        host.Scenes.Register("B", s => s.CreateObject("b").AddComponent(new Probe("b", log)));
        host.Scenes.LoadSceneAsync("A");
        host.Scenes.LoadSceneAsync("B");
        host.RunFrames(2);
        var a = host.Scenes.GetSceneByName("A")!;
        Assert.Same(a, host.Scenes.ActiveScene);
        var survivor = a.CreateObject("Survivor");
        host.Scenes.DontDestroyOnLoad(survivor);
        var moved = a.CreateObject("Moved");
        host.Scenes.MoveObjectToScene(moved, host.Scenes.GetSceneByName("B")!);
        host.Scenes.SceneUnloaded.Subscribe(s => log.Add($"unloaded {s.Name}"));
        host.Scenes.ActiveSceneChanged.Subscribe(c => log.Add($"active {c.Previous?.Name}->{c.Next?.Name}"));
        log.Clear();

        var op = host.Scenes.UnloadSceneAsync(a);
        op.Completed.Subscribe(s => log.Add($"handler {s.Name}"));
        Assert.Same(op, host.Scenes.UnloadSceneAsync(a));
        host.RunFrames(1);
        Assert.Empty(Lifecycle(log));
        host.RunFrames(1);

        Assert.Equal(["a disable", "a destroy", "active A->B", "unloaded A", "handler A"], Lifecycle(log));
        Assert.False(a.IsLoaded);
        Assert.Equal(["B"], host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.False(survivor.IsDestroyed);
        Assert.Same(host.Scenes.PersistentScene, survivor.Scene);
        Assert.Equal("B", moved.Scene!.Name);
        Assert.False(moved.IsDestroyed);
    }

    [Fact]
    public void Disposing_the_host_destroys_what_its_scenes_hold_so_cameras_are_released()
    {
        var log = new List<string>();
        Engine.Rendering.Camera camera;
        SceneObject kept;
        using (var host = new HeadlessHost())
        {
            host.Scenes.Register("A", s => s.CreateObject("a").AddComponent(new Probe("a", log)));
            host.Scenes.LoadSceneAsync("A");
            host.RunFrames(2);
            camera = host.Scenes.GetSceneByName("A")!.CreateObject("camera").AddComponent<Engine.Rendering.Camera>();
            kept = host.Scenes.GetSceneByName("A")!.CreateObject("kept");
            host.Scenes.DontDestroyOnLoad(kept);
            Assert.Contains(camera, Engine.Rendering.Camera.AllCameras);
            log.Clear();
        }
        Assert.Equal(["a disable", "a destroy"], Lifecycle(log));
        Assert.DoesNotContain(camera, Engine.Rendering.Camera.AllCameras);
        Assert.True(kept.IsDestroyed);
    }

    [Fact]
    public void Requests_for_unknown_or_unloaded_scenes_fail_clearly()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("A", _ => { });
        Assert.Throws<InvalidOperationException>(() => host.Scenes.Register("A", _ => { }));
        Assert.Contains("'Nope'", Assert.Throws<ArgumentException>(() => host.Scenes.LoadSceneAsync("Nope")).Message);
        Assert.Throws<ArgumentException>(() => host.Scenes.UnloadSceneAsync("A"));
        Assert.False(host.Scenes.SetActiveScene(new Scene("Loose")));
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_templates_build_under_their_parent()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Main", _ => { });
        host.Scenes.LoadSceneAsync("Main");
        host.RunFrames(2);
        var scene = host.Scenes.ActiveScene!;
        var parent = scene.CreateObject("Parent");
        string? parentSeenOnAwake = null;
        var template = new Template<ParentProbe>("Item", root =>
        {
            root.AddChild("Icon");
            return root.AddComponent(new ParentProbe(p => parentSeenOnAwake = p));
        });

        var item = template.Instantiate(parent.Transform);
        var second = template.Instantiate(parent.Transform);

        Assert.Equal("Parent", parentSeenOnAwake);
        Assert.NotSame(item.SceneObject, second.SceneObject);
        Assert.Equal(["Item", "Item"], parent.Children.Select(c => c.Name));
        Assert.NotNull(item.SceneObject.FindChild("Icon"));

        bool? destroyedDuringFrame = null;
        host.AddHook(FramePhase.LateUpdate, () => destroyedDuringFrame ??= item.SceneObject.IsDestroyed);
        host.AddHook(FramePhase.Update, () =>
        {
            if (!item.SceneObject.IsPendingDestroy) SceneObject.Destroy(item.SceneObject);
        }, order: -1);
        host.RunFrames(1);

        Assert.False(destroyedDuringFrame);
        Assert.True(item.SceneObject.IsDestroyed);
        Assert.True(item.IsDestroyed);
        Assert.Equal([second.SceneObject], parent.Children);
    }

    /// <summary>
    /// A component an update adds to its own object, and an object it adds beside its own, are first updated in the
    /// next frame, late update included, whether the objects hold a few components and children or many.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void What_an_update_adds_beside_itself_runs_from_the_next_frame(int existing)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        host.Scenes.Register("Main", s =>
        {
            var root = s.CreateObject("Root");
            var own = root.AddChild("own");
            for (var i = 1; i < existing; i++)
            {
                own.AddComponent(new Probe($"c{i}", []));
                root.AddChild($"o{i}");
            }
            own.AddComponent(new Adder(log));
        });
        host.Scenes.LoadSceneAsync("Main");
        host.RunFrames(3);
        Assert.Equal(["adder update", "adder late", "adder update", "added start", "added update", "beside start", "beside update",
            "adder late", "added late", "beside late"], log.Where(l => !l.EndsWith("awake") && !l.EndsWith("enable")));
    }

    private sealed class Adder(List<string> log) : Component
    {
        private bool _added;

        protected internal override void Update()
        {
            log.Add("adder update");
            if (_added) return;
            _added = true;
            SceneObject.AddComponent(new Probe("added", log));
            SceneObject.Parent!.AddChild("beside").AddComponent(new Probe("beside", log));
        }

        protected internal override void LateUpdate() => log.Add("adder late");
    }

    /// <summary>The log without the per-frame update lines.</summary>
    private static List<string> Lifecycle(List<string> log) => log.Where(l => !l.EndsWith(" update") && !l.EndsWith(" late")).ToList();

    private sealed class Probe(string name, List<string> log) : Component
    {
        protected internal override void Awake() => log.Add($"{name} awake");
        protected internal override void OnEnable() => log.Add($"{name} enable");
        protected internal override void Start() => log.Add($"{name} start");
        protected internal override void Update() => log.Add($"{name} update");
        protected internal override void LateUpdate() => log.Add($"{name} late");
        protected internal override void OnDisable() => log.Add($"{name} disable");
        protected internal override void OnDestroy() => log.Add($"{name} destroy");
    }

    private sealed class ParentProbe(Action<string?> seen) : Component
    {
        protected internal override void Awake() => seen(SceneObject.Parent?.Name);
    }
}
