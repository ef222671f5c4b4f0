using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Starbloom.Data;

namespace Starbloom.Editor;

/// <summary>What the compiled game expects of the content.</summary>
internal static class GameCode
{
    private static readonly Assembly Assembly = typeof(GameContent).Assembly;

    /// <summary>The accessors of all configuration assets.</summary>
    public static IEnumerable<PropertyInfo> Configurations => Assembly.GetTypes().Where(IsConfiguration).SelectMany(AccessorsOf);

    /// <summary>Every text in the code, and the names of enumeration members, which windows show too.</summary>
    public static HashSet<string> Texts()
    {
        HashSet<string> texts = [.. Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames)];
        using var file = new PEReader(File.OpenRead(Assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        for (UserStringHandle text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            texts.Add(metadata.GetUserString(text));
        }

        return texts;
    }

    private static bool IsConfiguration(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(ConfAsset<>);

    private static IEnumerable<PropertyInfo> AccessorsOf(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Static).Where(property => property.PropertyType == type);
}
