using Engine.Injection;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// A part of the prestige scene that a feature above prestige brings (an offer sold in the trophy room and what it is
/// built from). The feature binds it in the gameplay parent's context; the prestige scene's installer installs each part
/// into the scene's context.
/// </summary>
public interface IPrestigeScenePart
{
    void InstallInto(DiContainer prestigeScene);
}
