namespace _Scripts.Core.SceneSwitching.Transfer;

/// <summary>Base of the bundles that carry state between the game scene and the child scenes.</summary>
public abstract class AbstractSceneTransferBundle;
