/*
 * Checks the gate view of one barrier without a running game. The Gates helper builds a barrier
 * model on balancing tables, puts it in the wanted state and only then initializes the view, so
 * that state is what the view finds at load. A later change of the model's state reaches the view
 * through its subscription, and the scene kit's frames drive the opening animation.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Services.Savegame.Wrappers.Districts;
using Game.Tests.Ui.Tutorials;
using R3;

namespace Game.Tests.Map.Barriers;

/// <summary>The gates of a floor segment: their colour by barrier, none in event factories, open at once when loaded unlocked, opening when unlocked.</summary>
public sealed class BarrierGatesTests : IDisposable
{
    private static readonly BarrierUnlockAnimationConfig Config =
        BarrierUnlockAnimationConfig.Load(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot));

    private readonly TutorialSceneKit _kit = new();
    private readonly CompositeDisposable _d = new();

    public void Dispose()
    {
        // The models and the view's subscriptions go first, while the scene objects they refer to
        // still exist.
        _d.Dispose();
        _kit.Dispose();
    }

    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, 0, true, true)]
    [InlineData(Factory.D1_F0_IronOreFactory, 1, true, false)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 0, false, true)]
    public void Gates_are_coloured_by_barrier_and_absent_in_event_factories(Factory factory, int index, bool shown, bool firstColour)
    {
        var gates = Gates(factory, index, BarrierState.WaitingForWorkstationUnlocked, out _);
        Assert.Equal(shown, gates.GatesTransform.SceneObject.ActiveSelf);
        // The colour depends on the barrier's index alone: index 0 takes the configured first
        // colour even in an event factory, where the gates are hidden.
        Assert.All(gates.IndividualGates, g => Assert.Equal(firstColour ? Config.FirstGate : BarrierGatesUnlockAnimationView.LaterGateColor, g.Color));
        Assert.False(gates.IsOpen);
    }

    [Fact]
    public void A_barrier_loaded_unlocked_has_its_gates_open_and_unlocking_opens_them_after_the_shake()
    {
        Assert.True(Gates(Factory.D1_F0_IronOreFactory, 0, BarrierState.Unlocked, out _).IsOpen);

        var closing = Gates(Factory.D1_F0_IronOreFactory, 1, BarrierState.CanUnlock, out var model);
        // This change comes after Initialize, so the gates have to animate; they must not jump
        // open as they do for a barrier loaded unlocked.
        model.SetBarrierState(BarrierState.Unlocked);
        // Spans either side of the shake's end, which is what the test pins: still closed just before, open just after.
        _kit.Host.RunFrames((int)((Config.GateRiseDelaySeconds + Config.GateRiseSeconds) * 30) - 3);
        Assert.False(closing.IsOpen);
        // The first run stopped three frames short of the end at 30 frames a second, so six more
        // land three frames past it.
        _kit.Host.RunFrames(6);
        Assert.True(closing.IsOpen);
    }

    private BarrierGatesUnlockAnimationView Gates(Factory factory, int index, BarrierState state, out BarrierUnlockModel model)
    {
        var importer = new BarrierImporter(BarrierRig.Tables.Get<BarrierEntity>(),
            BarrierRig.Tables.Get<BarriersSuperGemRewardAmountEntity>());
        importer.Initialize();
        // Barrier ids count from 1 while the view's BarrierIndex counts from 0, hence index + 1
        // here and in Create.
        model = new BarrierUnlockModel(new BarrierSavegame(BarrierRig.NewBarrier(index + 1)), importer, importer).AddTo(_d);
        model.SetBarrierState(state);
        var view = BarrierGatesUnlockAnimationView.Create(_kit.Object("Floor"), index + 1, 1080, 36, Config);
        // The view reads its model, factory, index and config in Initialize, so they are assigned
        // before that call.
        view.BarrierUnlockModel = model;
        view.Factory = factory;
        view.BarrierIndex = index;
        view.Config = Config;
        view.Initialize(_d);
        return view;
    }
}
