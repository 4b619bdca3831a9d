using _Scripts.Core.Mvc;

namespace _Scripts.Services.Online.Persons;

/// <summary>Changes a person's row: the name and avatar together, and the VIP flag.</summary>
public sealed class PersonItemController(PersonItemModel model) : AbstractController
{
    private readonly PersonItemModel _model = model ?? throw new ArgumentNullException(nameof(model));

    public PersonItemModel Model => _model;

    public void SetPersonInformation(string name, string avatarUrl)
    {
        _model.SetAvatarUrl(avatarUrl);
        _model.SetName(name);
    }

    public void SetHasVipStatus(bool hasVipStatus) => _model.SetHasVipStatus(hasVipStatus);
}
