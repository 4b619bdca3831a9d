using _Scripts.Core.Balancing;
using _Scripts.Entities.GameScene;
using Entities;
using QMW.Logging;

namespace _Scripts.Entities.Map;

/// <summary>
/// Factory switching in a factory load: the first factory's work-faster skill that the factory switch levels, priced in
/// the General district's cash (frame 19, once the skills have table rows), and the factory that the
/// factory-available-to-buy view offers from this one, the next in unlock order (frame 20). Publishes itself.
/// </summary>
public sealed class ChangeFactoryLoadStep(BalancingTableSet tables) : IFactoryLoadStep
{
    /// <summary>Order of the next factory in its frame: after the floor's lanes.</summary>
    public const int FactoryOfferedToBuyOrder = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, 0, BuildChangeFactory),
        new(FactoryLoadFrame.FactoryBackground, FactoryOfferedToBuyOrder, c => FactoryOfferedToBuy = FactoryOrder.GetNextFactory(c.Factory)),
    ];

    public FactoryOneSkill? FactoryOneSkill { get; private set; }

    /// <summary>The factory that the factory-available-to-buy view offers from this one: the next in unlock order.</summary>
    public Factory? FactoryOfferedToBuy { get; private set; }

    private void BuildChangeFactory(FactoryLoadingContext context)
    {
        context.Publish(this);
        // The skills join with their table; until it has rows no save holds a skill to level.
        if (tables.Get<SkillsEntity>().Params.Count == 0)
        {
            context.Logger.Debug("Loading frame 19: the first factory's skill waits for the skills.");
            return;
        }
        FactoryOneSkill = FactoryOneSkill.Select(context.PayloadSavegame);
        FactoryOneSkill.CashOf(context.CashModels);
    }
}
