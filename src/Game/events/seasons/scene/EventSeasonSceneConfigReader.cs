using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using _Scripts.Entities.Events.Seasons.Visuals;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The build-time reader of the season scene's config, made for <paramref name="options"/>: the reader the game's
/// content is read with, on options of the caller's own.
/// </summary>
public delegate JsonTypeInfo<EventSeasonSceneConfig> EventSeasonSceneConfigReader(JsonSerializerOptions options);
