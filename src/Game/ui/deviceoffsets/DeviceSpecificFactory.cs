/*
 * Equips offset views with the values they apply. For each view on an object it builds a model,
 * which reads its value from Config, and a controller, then assigns both and initializes the view.
 * Models and controllers are added to the scene, and views are initialized with the scene
 * disposer.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using Engine;

namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>Sets up the screen-dependent offset views of objects with models read from the config.</summary>
public sealed class DeviceSpecificFactory : AbstractFactory
{
    public DeviceSpecificFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, DeviceSpecificConfig? config = null)
        : base(sceneDisposalService, currentScene)
    {
        Config = config ?? new DeviceSpecificConfig();
    }

    public DeviceSpecificConfig Config { get; }

    /// <summary>
    /// Throws when Config has no setting for the feature, because the model looks its value up
    /// while it is constructed.
    /// </summary>
    public DeviceSpecificModel CreateDeviceSpecificModel(DeviceSpecificFeature deviceSpecificFeature) =>
        AddToScene(new DeviceSpecificModel(deviceSpecificFeature, Config));

    public DeviceSpecificController CreateDeviceSpecificController(DeviceSpecificModel model) => AddToScene(new DeviceSpecificController(model));

    /// <summary>Every offset view on the object itself, each with its own model and controller; returns the first, or null when there is none.</summary>
    public DeviceSpecificPositionOffsetView? SetupDeviceSpecificPositionOffsetView(SceneObject deviceSpecificObject)
    {
        ArgumentNullException.ThrowIfNull(deviceSpecificObject);
        DeviceSpecificPositionOffsetView? first = null;
        // An object may carry several offset views, one per feature, so one view's feature never
        // decides another's value.
        foreach (var view in deviceSpecificObject.GetComponents<DeviceSpecificPositionOffsetView>())
        {
            var model = CreateDeviceSpecificModel(view.DeviceSpecificFeature);
            SetupDeviceSpecificPositionOffsetView(view, model, CreateDeviceSpecificController(model));
            first ??= view;
        }
        return first;
    }

    /// <summary>
    /// Wraps the single model in a list for the overload below, which does the work.
    /// </summary>
    public DeviceSpecificPositionOffsetView SetupDeviceSpecificPositionOffsetView(DeviceSpecificPositionOffsetView view, DeviceSpecificModel model,
        DeviceSpecificController controller) => SetupDeviceSpecificPositionOffsetView(view, [model], controller);

    public DeviceSpecificPositionOffsetView SetupDeviceSpecificPositionOffsetView(DeviceSpecificPositionOffsetView view, List<DeviceSpecificModel> models,
        DeviceSpecificController controller)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.DeviceSpecificController = controller;
        view.DeviceSpecificModels = models;
        // Comes after both assignments, because the view's Setup walks DeviceSpecificModels to
        // apply the values; models assigned later would not be applied.
        view.Initialize(SceneDisposer);
        return view;
    }
}
