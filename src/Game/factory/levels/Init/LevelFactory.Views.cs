using _Scripts.Entities.Currencies;
using _Scripts.Entities.LevelViews;
using _Scripts.Entities.MultiLevelUp;

namespace _Scripts.Entities.Levels.Init;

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
        view.CashModel = cashModel;
        view.Initialize(SceneDisposer);
        return view;
    }
}
