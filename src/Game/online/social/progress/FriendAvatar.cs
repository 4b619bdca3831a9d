using Engine;
using Engine.UI;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>One avatar slot of a friend stack: its container, the picture, the frame and the VIP mark.</summary>
public sealed record FriendAvatar(SceneObject Container, Image AvatarImage, Image FrameImage, Image VipImage);
