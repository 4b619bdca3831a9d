/*
 * Pins down the life cycle of the model and view base classes using small probe subclasses that
 * record their hook calls. A view is bound by Initialize to a disposer, localizes, runs its setup,
 * and follows the language source until that disposer or the view itself is disposed, which makes
 * it available again. The constructor points the global language source at a static property that
 * the tests can change, and Dispose restores the previous source.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using Engine;
using R3;

namespace Game.Tests.Core.Mvc;

public class MvcTests : IDisposable
{
    private readonly Observable<Unit> _previousLanguage = ViewLanguage.Changes;

    private sealed class CountingModel : AbstractModel
    {
        public int Disposals;
        protected override void OnDispose() => Disposals++;
    }

    internal sealed class ProbeView : AbstractView
    {
        /// <summary>
        /// Records the hooks in call order, so a test can check the sequence as well as the number
        /// of calls.
        /// </summary>
        public readonly List<string> Calls = new();
        public int Disposals;
        protected override void Setup() => Calls.Add("setup");
        protected override void Localize() => Calls.Add("localize");
        protected override void OnDispose() => Disposals++;
    }

    private sealed class ProbeLocalizationView : AbstractLocalizationView
    {
        public int Localized;
        protected override void Localize() => Localized++;
    }

    /// <summary>
    /// Being static, it keeps its last value from one test to the next. A reactive property gives
    /// its current value to a new subscriber and ignores assignments of an equal value, so a test
    /// has to assign a different number to trigger a change.
    /// </summary>
    private static readonly ReactiveProperty<int> Language = new(1);

    public MvcTests() => ViewLanguage.Changes = Language.Select(_ => Unit.Default);

    public void Dispose() => ViewLanguage.Changes = _previousLanguage;

    [Fact]
    public void Model_dispose_runs_once()
    {
        var model = new CountingModel();
        model.Dispose();
        // The second call must be a no-op, so the hook counter stays at 1.
        model.Dispose();
        Assert.Equal(1, model.Disposals);
    }

    [Fact]
    public void View_localizes_before_setup_follows_language_until_disposed_and_disposes_once()
    {
        var view = new SceneObject("v").AddComponent<ProbeView>();
        var sceneDisposer = new CompositeDisposable();
        view.Initialize(sceneDisposer);
        Assert.Equal(["localize", "setup"], view.Calls);
        Language.Value = 2;
        // The two initial calls plus one localize for the language change make 3. Setup is not
        // repeated.
        Assert.Equal(3, view.Calls.Count);
        sceneDisposer.Dispose();
        // The scene disposer has already disposed the view, so this direct call checks that
        // OnDispose does not run twice.
        view.Dispose();
        Language.Value = 3;
        Assert.Equal(3, view.Calls.Count);
        Assert.Equal(1, view.Disposals);
        Assert.True(view.IsAvailable);
    }

    [Fact]
    public void Never_initialized_view_disposes_to_available_only()
    {
        var view = new SceneObject("v").AddComponent<ProbeView>();
        // A new view is not available. Disposing it flips that flag but skips OnDispose, because
        // there was no binding to tear down.
        Assert.False(view.IsAvailable);
        view.Dispose();
        Assert.True(view.IsAvailable);
        Assert.Equal(0, view.Disposals);
    }

    [Fact]
    public void Localization_views_on_the_same_object_initialize_with_the_view_once_per_binding()
    {
        var obj = new SceneObject("panel");
        var view = obj.AddComponent<ProbeView>();
        var loc = obj.AddComponent<ProbeLocalizationView>();
        var child = obj.AddChild("child").AddComponent<ProbeLocalizationView>();
        var first = new CompositeDisposable();
        view.Initialize(first);
        // Binding again to the same disposer must not localize a second time, so the counter stays
        // at 1.
        view.Initialize(first);
        Assert.True(loc.IsInitialized);
        Assert.Equal(1, loc.Localized);
        // Only localization views on the view's own object are picked up, not those on child
        // objects.
        Assert.False(child.IsInitialized);
        first.Dispose();
        Assert.False(loc.IsInitialized);
        // Disposing the first binding reset the localization view, so a new disposer can bind it
        // again.
        view.Initialize(new CompositeDisposable());
        Assert.True(loc.IsInitialized);
    }

    [Fact]
    public void SetParent_moves_to_parent_origin_with_scale_one_keeping_rotation()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 10, 0);
        var view = new SceneObject("v").AddComponent<ProbeView>();
        view.Transform.LocalPosition = new Vector3(3, 4, 0);
        view.Transform.LocalScale = new Vector3(2, 2, 2);
        view.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        view.SetParent(parent.Transform);
        Assert.Same(parent, view.SceneObject.Parent);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        // Position and scale are reset, but the 30 degree rotation is carried over unchanged.
        Assert.Equal(30, view.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void Bundles_convert()
    {
        var mc = new McBundle<string, int>("m", 1);
        // The view is slotted in between the existing model and controller, and converting back
        // drops only the view.
        var mvc = mc.ToMVC('v');
        Assert.Equal(("m", 'v', 1), (mvc.Model, mvc.View, mvc.Controller));
        Assert.Equal(("m", 1), (mvc.ToMc().Model, mvc.ToMc().Controller));
    }
}
