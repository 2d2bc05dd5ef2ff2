using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace CorvaneGames.ZephrelModule;

/// <summary>Finds the remote fields of a settings object, and turns their values into what the cache keeps.</summary>
public static class ZephrelUtility
{
    private const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    internal static JsonSerializerOptions Json { get; } = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The marked fields in declaration order. An automatic property counts as the field behind it.</summary>
    public static IEnumerable<(FieldInfo Field, RemoteSettingAttribute Setting)> RemoteFields(object config)
    {
        var type = config.GetType();
        foreach (var field in type.GetFields(AnyMember).OrderBy(field => field.MetadataToken))
        {
            MemberInfo declared = (MemberInfo?)type.GetProperty(NameOf(field), AnyMember | BindingFlags.DeclaredOnly) ?? field;
            var setting = field.GetCustomAttribute<RemoteSettingAttribute>() ?? declared.GetCustomAttribute<RemoteSettingAttribute>();
            if (setting is not null)
            {
                yield return (field, setting);
            }
        }
    }

    public static string GetCacheId(string? key, object config, FieldInfo field) =>
        string.IsNullOrWhiteSpace(key) ? $"{config.GetType().Name}_{NameOf(field)}" : key;

    public static object ExtractValue(object config, FieldInfo field, RemoteSettingAttribute.Parser parserType)
    {
        object? value = field.GetValue(config);
        return field.FieldType.IsEnum ? Convert.ToInt32(value, CultureInfo.InvariantCulture)
            : parserType == RemoteSettingAttribute.Parser.JSON ? JsonSerializer.Serialize(value, field.FieldType, Json)
            : value ?? "";
    }

    // The compiler names the field behind a property "<Name>" and a suffix.
    internal static string NameOf(FieldInfo field) => field.Name is ['<', .. var rest] ? rest[..rest.IndexOf('>')] : field.Name;
}
