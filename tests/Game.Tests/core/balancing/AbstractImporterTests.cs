/*
 * Checks when a change of factory reaches an importer's switch hook. Each test builds a
 * RecordingImporter, passes factories to SetCurrentFactory in a fixed order and compares the
 * recorded hook calls, in two tests also the current factory. The record grows through a whole
 * test, so later expectations build on earlier calls.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;

namespace Game.Tests.Core.Balancing;

public class AbstractImporterTests
{
    private sealed class RecordingImporter : AbstractImporter
    {
        /// <summary>
        /// The flag is a field inherited from the base class. It is set after the base constructor
        /// has run, so it takes effect from the first SetCurrentFactory call.
        /// </summary>
        public RecordingImporter(bool switchOnlyForEventFactories) => _switchOnlyForEventFactories = switchOnlyForEventFactories;

        public List<Factory> Switches { get; } = new();

        public Factory Current => CurrentFactory;

        /// <summary>
        /// Records the factory as it stands while the hook runs, so the expected lists hold only if
        /// the base class assigns the new factory before it calls the hook.
        /// </summary>
        protected override void OnSwitchFactory() => Switches.Add(CurrentFactory);
    }

    [Fact]
    public void A_new_importer_serves_the_first_factory_and_ignores_the_same_factory()
    {
        var importer = new RecordingImporter(switchOnlyForEventFactories: false);
        Assert.Equal(Factory.D1_F0_IronOreFactory, importer.Current);

        importer.SetCurrentFactory(Factory.D1_F0_IronOreFactory);
        Assert.Empty(importer.Switches);
    }

    [Fact]
    public void Without_the_flag_every_change_of_factory_switches()
    {
        var importer = new RecordingImporter(switchOnlyForEventFactories: false);

        // Five calls give four entries, because the last one repeats the factory that is already
        // current.
        importer.SetCurrentFactory(Factory.D2_F0_PipesFactory);
        importer.SetCurrentFactory(Factory.D2_F1_TurbineFactory);
        importer.SetCurrentFactory(Factory.DE2_F0_SpaceEventFactory);
        importer.SetCurrentFactory(Factory.DE1_F0_FoodEventFactory);
        importer.SetCurrentFactory(Factory.DE1_F0_FoodEventFactory);

        Assert.Equal([Factory.D2_F0_PipesFactory, Factory.D2_F1_TurbineFactory, Factory.DE2_F0_SpaceEventFactory, Factory.DE1_F0_FoodEventFactory], importer.Switches);
    }

    [Fact]
    public void With_the_flag_only_a_change_between_regular_and_event_factories_switches()
    {
        var importer = new RecordingImporter(switchOnlyForEventFactories: true);

        // Regular to regular does not cross the border, so neither the hook nor the current
        // factory moves.
        importer.SetCurrentFactory(Factory.D2_F0_PipesFactory);
        Assert.Equal(Factory.D1_F0_IronOreFactory, importer.Current);
        Assert.Empty(importer.Switches);

        importer.SetCurrentFactory(Factory.DE2_F0_SpaceEventFactory);
        Assert.Equal(Factory.DE2_F0_SpaceEventFactory, importer.Current);
        Assert.Single(importer.Switches);

        // Event to event is ignored too: the importer stays on DE2_F0 and does not silently take
        // over DE1_F0.
        importer.SetCurrentFactory(Factory.DE1_F0_FoodEventFactory);
        Assert.Equal(Factory.DE2_F0_SpaceEventFactory, importer.Current);
        Assert.Single(importer.Switches);

        // Measured from the retained event factory, this crosses back to a regular one and gives
        // the second entry.
        importer.SetCurrentFactory(Factory.D6_F5_ElectricDeviceFactory);
        Assert.Equal([Factory.DE2_F0_SpaceEventFactory, Factory.D6_F5_ElectricDeviceFactory], importer.Switches);
    }
}
