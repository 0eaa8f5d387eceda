using System.Runtime.Serialization;

namespace Quillsum.Tests.Player;

/// <summary>Writes the legacy class under the model's file name, as an older build of the game did.</summary>
internal sealed class LegacyNameBinder : SerializationBinder
{
    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = null;
        typeName = null;
        if (serializedType == typeof(LegacyPlayerModel))
        {
            assemblyName = typeof(Zentrovix.Model.PlayerModel).Assembly.FullName;
            typeName = typeof(Zentrovix.Model.PlayerModel).FullName;
        }
    }

    public override Type BindToType(string assemblyName, string typeName) => throw new NotSupportedException();
}
