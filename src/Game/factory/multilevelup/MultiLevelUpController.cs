/*
 * Hands the level count it is given to the shared MultiLevelUpModel unchanged; limiting it to the
 * levels left is the caller's job, as MultiLevelUpView does through ClampToMaxLevel.
 */
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>Sets the number of levels one tap buys.</summary>
public sealed class MultiLevelUpController : AbstractController
{
    private readonly MultiLevelUpModel _multiLevelUpModel;

    public MultiLevelUpController(MultiLevelUpModel multiLevelUpModel) =>
        _multiLevelUpModel = multiLevelUpModel ?? throw new ArgumentNullException(nameof(multiLevelUpModel));

    public void SetLevelsToLevelup(int levels) => _multiLevelUpModel.UpdateLevelsToLevelup(levels);
}
