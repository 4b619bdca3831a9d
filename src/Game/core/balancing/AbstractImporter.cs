using _Scripts.Core.Domain;

namespace _Scripts.Core.Balancing;

/// <summary>
/// Base of the importers that follow the current factory. A new importer serves the first
/// factory. An importer that keeps a regular table and its event twin sets
/// <see cref="_switchOnlyForEventFactories"/> and re-reads the matching twin in
/// <see cref="OnSwitchFactory"/>, so moving between two regular factories costs nothing.
/// </summary>
public abstract class AbstractImporter : IAbstractImporter
{
    /// <summary>The factory whose data the importer currently serves.</summary>
    protected Factory CurrentFactory = Factory.D1_F0_IronOreFactory;

    /// <summary>When set, the importer only switches when the factory changes between a regular and an event factory.</summary>
    protected bool _switchOnlyForEventFactories;

    public virtual void SetCurrentFactory(Factory factory)
    {
        if (factory == CurrentFactory)
            return;
        if (_switchOnlyForEventFactories && factory.IsEventFactory() == CurrentFactory.IsEventFactory())
            return;
        CurrentFactory = factory;
        OnSwitchFactory();
    }

    /// <summary>Called after <see cref="CurrentFactory"/> changed; a subclass re-reads its table here.</summary>
    protected virtual void OnSwitchFactory()
    {
    }
}
