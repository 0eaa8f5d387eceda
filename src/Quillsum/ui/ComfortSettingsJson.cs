using System.Text.Json.Serialization;

namespace Quillsum.UI;

/// <summary>
/// settings.json's serializer, generated when the game is built: the published build is compiled ahead
/// of time and has no reflection-based serializer to fall back on.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(ComfortSettings))]
internal sealed partial class ComfortSettingsJson : JsonSerializerContext;
