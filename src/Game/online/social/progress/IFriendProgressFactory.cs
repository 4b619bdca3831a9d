using _Scripts.Entities.Ui;
using _Scripts.Services.Persons;

namespace _Scripts.Entities.Social;

/// <summary>Builds the friend stacks at a workstation and at a district of the map.</summary>
public interface IFriendProgressFactory
{
    FriendProgressBundle CreateFriendProgressOnWorkstation(Engine.Transform anchor, List<PersonDto> persons, CameraMovementController? cameraMovement);

    FriendProgressBundle CreateFriendProgressOnMap(Engine.Transform anchor, List<PersonDto> persons, CameraMovementController? cameraMovement);
}
