using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Online.Persons;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>Builds the friend stacks at a workstation and at a district of the map.</summary>
public interface IFriendProgressFactory
{
    FriendProgressBundle CreateFriendProgressOnWorkstation(Engine.Transform anchor, List<PersonDto> persons, CameraMovementController? cameraMovement);

    FriendProgressBundle CreateFriendProgressOnMap(Engine.Transform anchor, List<PersonDto> persons, CameraMovementController? cameraMovement);
}
