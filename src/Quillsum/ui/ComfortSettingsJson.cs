using System.Text.Json.Serialization;

namespace Quillsum.UI;

/// <summary>The settings file's serializer, made at build time so the ahead-of-time build needs no reflection.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(ComfortSettings))]
internal sealed partial class ComfortSettingsJson : JsonSerializerContext;
