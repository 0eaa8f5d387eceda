using System.Text.Json.Serialization;

namespace Quillsum.Profiles;

/// <summary>The profiles' files, serialized by code generated at build time (the published build has no reflection).</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(ProfileIndexModel))]
[JsonSerializable(typeof(ProfileModel))]
[JsonSerializable(typeof(ProfileManifestModel))]
internal sealed partial class ProfileJson : JsonSerializerContext;
