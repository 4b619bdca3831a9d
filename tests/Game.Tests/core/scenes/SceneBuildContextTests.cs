/*
 * Checks the rules for sharing objects between the steps that build a scene. A test first declares
 * which step publishes which type, then lets SceneParts put the steps' parts in order and turn
 * them into runnable steps, and runs these one after another. Parts communicate only through the
 * scene's Publish and Get, and violations surface as InvalidOperationException. The nested step
 * classes are minimal: their parts and declarations are chosen so that a case breaks exactly the
 * rule it is about.
 */
using _Scripts.Core.SceneSwitching;
using R3;

namespace Game.Tests.Core.SceneSwitching;

/// <summary>
/// The factory load and every child scene share one build context: a part is published by the step that declares it, and
/// a broken rule fails naming the part, the step that reads or publishes it and the step that makes it.
/// </summary>
public sealed class SceneBuildContextTests
{
    public enum Place { First, Second }

    public sealed class TestScene() : SceneBuildContext("test scene", new CompositeDisposable());

    private sealed class Camera;

    private sealed class Hud;

    /// <summary>A feature step whose parts are given by the case; it declares what the case says it publishes.</summary>
    private sealed class CameraStep(IEnumerable<Type> publishes, params ScenePart<Place, TestScene>[] parts) : ISceneStep<Place, TestScene>
    {
        public IEnumerable<ScenePart<Place, TestScene>> Parts => parts;
        public IEnumerable<Type> Publishes => publishes;
    }

    /// <summary>
    /// Does not define Publishes, so the interface's own default applies.
    /// </summary>
    private sealed class ReaderStep(params ScenePart<Place, TestScene>[] parts) : ISceneStep<Place, TestScene>
    {
        public IEnumerable<ScenePart<Place, TestScene>> Parts => parts;
    }

    /// <summary>
    /// Has no parts on purpose: two steps declaring the same type must clash before anything is
    /// built.
    /// </summary>
    private sealed class SecondCameraStep : ISceneStep<Place, TestScene>
    {
        public IEnumerable<ScenePart<Place, TestScene>> Parts => [];
        public IEnumerable<Type> Publishes => [typeof(Camera)];
    }

    private sealed class SelfPublisherStep : ISceneStep<Place, TestScene>
    {
        /// <summary>
        /// It declares its own type as well, so the failure comes from publishing the step itself
        /// and not from a missing declaration.
        /// </summary>
        public IEnumerable<ScenePart<Place, TestScene>> Parts => [new("Self", Place.First, 0, s => s.Publish(this))];
        public IEnumerable<Type> Publishes => [typeof(SelfPublisherStep)];
    }

    /// <summary>
    /// Name and order number are fixed, so only the place decides when such a part runs relative to
    /// others.
    /// </summary>
    private static ScenePart<Place, TestScene> Part(Place place, Action<TestScene> build) => new("part", place, 0, build);

    private static readonly Type[] MakesCamera = [typeof(Camera)];

    /// <summary>
    /// A row holds a title for the test output, the steps to build and the fragments the error
    /// message must contain. In the first row the reader's part is at First and the camera's at
    /// Second, so the read comes too early even though a maker is declared.
    /// </summary>
    public static TheoryData<string, ISceneStep<Place, TestScene>[], string[]> BrokenRules() => new()
    {
        {
            "a part read before its maker's part runs",
            [new ReaderStep(Part(Place.First, s => s.Get<Camera>())), new CameraStep(MakesCamera, Part(Place.Second, s => s.Publish(new Camera())))],
            ["ReaderStep needs the Camera of the test scene, which CameraStep makes; it has not published one before this part"]
        },
        {
            "a part no step makes",
            [new ReaderStep(Part(Place.First, s => s.Get<Hud>()))],
            ["ReaderStep needs the Hud of the test scene, but no step of this build publishes one"]
        },
        {
            "a part its step does not declare",
            [new CameraStep([], Part(Place.First, s => s.Publish(new Camera())))],
            ["CameraStep publishes a Camera but does not say so in its Publishes"]
        },
        {
            "a part published twice",
            [new CameraStep(MakesCamera, Part(Place.First, s => s.Publish(new Camera())), Part(Place.Second, s => s.Publish(new Camera())))],
            ["The test scene has a Camera already; each part is published once"]
        },
        { "a step that publishes itself", [new SelfPublisherStep()], ["SelfPublisherStep publishes itself"] },
        { "two makers of one part", [new CameraStep(MakesCamera), new SecondCameraStep()], ["CameraStep and SecondCameraStep both publish a Camera"] },
    };

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void A_broken_publishing_rule_fails_naming_the_part_and_the_steps(string _, ISceneStep<Place, TestScene>[] steps, string[] expected)
    {
        var scene = new TestScene();

        // Declaring and building are both inside the lambda because some rules fail at
        // declaration, such as two makers of one type, and others only once a part runs.
        var error = Assert.Throws<InvalidOperationException>(() =>
        {
            scene.DeclarePublishers(steps);
            foreach (var step in SceneParts.Steps(SceneParts.InOrder([], steps), scene)) step.Build();
        });

        Assert.All(expected, e => Assert.Contains(e, error.Message));
    }

    [Fact]
    public void A_part_reads_what_an_earlier_step_made_and_the_build_knows_its_maker_even_in_a_part_built_over_frames()
    {
        var scene = new TestScene();
        Camera? seen = null;
        var camera = new CameraStep(MakesCamera, new ScenePart<Place, TestScene>("camera", Place.First, 0, _ => { })
        {
            // The part's ordinary build action is empty, so the camera can come only from this
            // iterator.
            InParts = s => BuildOverFrames(s),
        });
        var reader = new ReaderStep(Part(Place.Second, s => seen = s.Get<Camera>()));
        // The reader is listed first on purpose. Its part is at Second and the camera's at First,
        // so the place and not the list order has to decide.
        ISceneStep<Place, TestScene>[] steps = [reader, camera];
        scene.DeclarePublishers(steps);

        // A part with InParts must be enumerated to its end, because the iterator's work happens
        // between its yields. Stopping after the first pass would leave the camera unpublished.
        foreach (var step in SceneParts.Steps(SceneParts.InOrder([], steps), scene))
            if (step.InParts is { } parts) foreach (var _ in parts()) { }
            else step.Build();

        Assert.Same(scene.Get<Camera>(), seen);
        // The publisher is recorded correctly even though the publish happened while the iterator
        // was being resumed, and no step counts as running once the build is over.
        Assert.Equal(typeof(CameraStep), scene.PublisherOf(typeof(Camera)));
        Assert.Null(scene.RunningStep);
    }

    /// <summary>Publishes the camera in the second of its two passes, after a pause between frames.</summary>
    private static IEnumerable<string> BuildOverFrames(TestScene scene)
    {
        yield return "first pass";
        // Runs only when the caller asks for the second element, since an iterator body is
        // suspended at each yield.
        scene.Publish(new Camera());
        yield return "second pass";
    }
}
