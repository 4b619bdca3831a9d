namespace Engine.Runtime;

/// <summary>The jobs <see cref="HeavyWork"/> counts.</summary>
public enum HeavyJob
{
    FileWritten,
    TemplateBuilt,
    SceneLoaded,
    GlyphAtlasBuilt,
    TextureUploaded,
    DispatcherItem,
}
