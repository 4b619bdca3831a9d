using Engine;
using Engine.UI;

namespace _Scripts.Entities.Social;

/// <summary>One avatar slot of a friend stack: its container, the picture, the frame and the VIP mark.</summary>
public sealed record FriendAvatar(SceneObject Container, Image AvatarImage, Image FrameImage, Image VipImage);
