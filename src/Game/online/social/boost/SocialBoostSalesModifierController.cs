using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using R3;

namespace _Scripts.Services.Online.Social.Boost;

/// <summary>Sets the friends' sales modifier to 1 + bonus per friend × the counted friends, on every change of the friends amount.</summary>
public sealed class SocialBoostSalesModifierController : AbstractController
{
    private readonly SalesModifierModel _modifier;
    private readonly SocialBoostModel _boost;

    public SocialBoostSalesModifierController(SalesModifierModel modifier, SocialBoostModel boost)
    {
        _modifier = modifier ?? throw new ArgumentNullException(nameof(modifier));
        _boost = boost ?? throw new ArgumentNullException(nameof(boost));
        _boost.FriendsAmount.Subscribe(_ => UpdateSalesModifier()).AddTo(Disposer);
    }

    public void UpdateSalesModifier() => _modifier.SetCurrentTotalFactor(_boost.TotalBoost + 1);
}
