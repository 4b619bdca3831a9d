/*
 * Builds single storage boxes on a test canvas and compares their front and trim with what the
 * shared visuals config gives for the same slot. Box does the whole set-up, and the tests differ
 * only in the factory and slot they pass.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.FactoryVisuals;
using Engine;
using Game.Tests.Ui;
using R3;

namespace Game.Tests.Map.Visuals;

/// <summary>A workstation's storage box takes the look of its slot's tier; an event factory's stays grey and plain.</summary>
public sealed class StorageBoxTierTests : IDisposable
{
    private readonly Game.Tests.factory.UiSession _session = new();
    private readonly CompositeDisposable _scene = new();
    private static readonly VisualsForAllFactoriesConfig Visuals = VisualsForAllFactoriesConfig.Load(ShippedUiConfigs.Assets());

    public void Dispose()
    {
        // The box's subscriptions end before the session whose frame runner it uses.
        _scene.Dispose();
        _session.Dispose();
    }

    /// <summary>
    /// Fills in the model, slot and both configs before Initialize, which applies the look from
    /// them.
    /// </summary>
    private CashStorageView Box(Factory factory, int slot)
    {
        var box = CashStorageTemplates.CreateStorageBox(_session.Canvas.Transform);
        box.CashStorageModel = new MarketTransporterCashStorageModel();
        box.FrameProvider = _session.Host.FrameRunner;
        box.Factory = factory;
        box.Slot = slot;
        box.VisualsForAllFactoriesConfig = Visuals;
        box.FactoryVisualsConfig = FactoryVisualsConfig.Load(ShippedUiConfigs.Assets(), FactoryVisualsService.GetFactoryResourcePath(factory));
        box.Initialize(_scene);
        return box;
    }

    /// <summary>
    /// Slots 25 and 26 lie on either side of the last segment's border, where the trim colour
    /// changes its source.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(25)]
    [InlineData(26)]
    public void A_regular_box_takes_its_tiers_colour_and_trim(int slot)
    {
        var box = Box(Factory.D1_F0_IronOreFactory, slot);
        Assert.Equal(Visuals.GetMainBoxColor(slot), box.Front!.Color);
        Assert.Equal(Visuals.GetBoxFrontSprite(slot), box.Front.Sprite!.Name);
        Assert.Equal(Visuals.GetUseDetailsSprite(slot), box.Details!.SceneObject.ActiveSelf);
        // The last segment takes its trim from the shared config, and the earlier ones from the
        // district's own file.
        var trim = slot >= 26 ? Visuals.LastSegmentStorageBoxDetailsColor : box.FactoryVisualsConfig!.BoxDetailsColor;
        Assert.Equal(trim, box.Details.Color);
    }

    [Fact]
    public void An_event_box_is_grey_without_trim()
    {
        // Slot 26 would give a regular box the last segment's trim, so this shows that the event
        // rule comes first.
        var box = Box(Factory.DE1_F0_FoodEventFactory, 26);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), box.Front!.Color);
        Assert.False(box.Details!.SceneObject.ActiveSelf);
    }
}
