using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>The recipe bought most recently (0, no resource, until the first purchase of this session).</summary>
public sealed class RecipePoolModel : AbstractModel
{
    public ReactiveProperty<Resource> LastRecipePurchased { get; } = new((Resource)0);
}
