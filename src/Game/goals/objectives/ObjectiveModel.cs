using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Goals.Objectives;

/// <summary>
/// An objective over its save-game record. The id is read from the record at each call, so an owner that stores a new
/// id changes the objective this model stands for; the completion flag is the record's own observable value.
/// </summary>
public class ObjectiveModel : AbstractModel, IObjectiveModel
{
    public ObjectiveModel(ObjectiveSavegame objectiveSavegame) =>
        ObjectiveSavegame = objectiveSavegame ?? throw new ArgumentNullException(nameof(objectiveSavegame));

    protected ObjectiveSavegame ObjectiveSavegame { get; }

    public virtual int ObjectiveId => ObjectiveSavegame.ObjectiveId.Value;

    public virtual ReadOnlyReactiveProperty<bool> IsCompleted => ObjectiveSavegame.IsCompleted;

    public virtual void SetIsCompleted(bool isCompleted) => ObjectiveSavegame.IsCompleted.Value = isCompleted;

    public virtual IReadOnlyList<IRewardItemModel> RewardItems { get; set; } = [];
}
