namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The panel of the local ad network's test video in the research scene, shown there when a video is asked for. The
/// rewarded video brings it (<see cref="global::_Scripts.Entities.Skills.Research.IResearchScenePart"/>); without it the scene has no such panel.
/// </summary>
public interface IResearchTestVideoPanel
{
    void Build();
}
