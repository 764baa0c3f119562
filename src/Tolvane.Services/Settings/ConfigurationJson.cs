using System.Text.Json.Serialization;

namespace Tolvane.Services;

/// <summary>
/// How the settings file is read, worked out when the game is built: working it out by reflection held up the first
/// frame by longer than opening the window takes.
/// </summary>
/// <remarks>
/// The sections' properties have setters rather than init accessors. The generated reader passes every init-only
/// property to the object initializer, so one that the file left out would lose its default.
/// </remarks>
[JsonSerializable(typeof(Configuration))]
sealed partial class ConfigurationJson : JsonSerializerContext;
