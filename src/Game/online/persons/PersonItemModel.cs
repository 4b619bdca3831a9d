/*
 * Keeps one person's name, avatar address and VIP flag as reactive properties, filled from a
 * PersonDto and later changed through the internal setters that PersonItemController calls, while
 * PersonItemView watches the read-only side and redraws.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Services.Online.Persons;

/// <summary>What a person's row or avatar shows: the name, the avatar's address and the VIP flag.</summary>
public sealed class PersonItemModel : AbstractModel
{
    private readonly ReactiveProperty<string> _personName;
    private readonly ReactiveProperty<string> _avatarUrl;
    private readonly ReactiveProperty<bool> _hasVipStatus;

    public PersonItemModel(PersonDto person)
    {
        ArgumentNullException.ThrowIfNull(person);
        _personName = new ReactiveProperty<string>(person.Name).AddTo(Disposer);
        _avatarUrl = new ReactiveProperty<string>(person.IconUrl).AddTo(Disposer);
        _hasVipStatus = new ReactiveProperty<bool>(person.HasVipStatus).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<string> PersonName => _personName;
    public ReadOnlyReactiveProperty<string> AvatarUrl => _avatarUrl;
    public ReadOnlyReactiveProperty<bool> HasVipStatus => _hasVipStatus;

    /// <summary>
    /// A null is stored as an empty string. Setting a value equal to the current one notifies no
    /// subscriber, since ReactiveProperty compares before it publishes.
    /// </summary>
    internal void SetName(string name) => _personName.Value = name ?? "";
    internal void SetAvatarUrl(string url) => _avatarUrl.Value = url ?? "";
    internal void SetHasVipStatus(bool vip) => _hasVipStatus.Value = vip;
}
