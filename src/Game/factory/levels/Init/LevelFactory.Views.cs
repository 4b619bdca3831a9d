/*
 * Connects existing level views to their models. The caller supplies the view; each method assigns
 * its models, then calls Initialize with the scene's disposer, and returns the same view for
 * chaining. The models go in first so that they are in place when initialization begins.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;

namespace _Scripts.Entities.FactoryFloor.Levels.Init;

public sealed partial class LevelFactory
{
    public LevelView SetupLevelView(LevelView view, LevelModel levelModel)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.LevelModel = levelModel;
        view.Initialize(SceneDisposer);
        return view;
    }

    public LevelupAvailableView SetupLevelupAvailableView(LevelupAvailableView view, LevelModel levelModel)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.LevelModel = levelModel;
        view.Initialize(SceneDisposer);
        return view;
    }

    public MultiLevelView SetupMultiLevelView(MultiLevelView view, LevelModel levelModel, ICurrencyModel cashModel)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.LevelModel = levelModel;
        // This view takes the currency model as well as the level model.
        view.CashModel = cashModel;
        view.Initialize(SceneDisposer);
        return view;
    }
}
