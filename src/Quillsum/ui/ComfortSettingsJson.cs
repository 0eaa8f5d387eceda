using System.Text.Json.Serialization;

namespace Quillsum.UI;

/// <summary>settings.json's shape known at build time, so the trimmed, published build reads and writes it too.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(ComfortSettings))]
internal sealed partial class ComfortSettingsJson : JsonSerializerContext
{
}
