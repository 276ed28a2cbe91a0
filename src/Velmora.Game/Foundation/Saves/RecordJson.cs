using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game;

/// <summary>The JSON form of a record: compact, with its read-write members as declared or in its key order.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        var mayFit = root.ValueKind == JsonValueKind.Object && !HasGaps(root) && !IsOtherRecord<T>(root) && HasNeededKeys<T>(root);
        return mayFit && root.Deserialize<T>(Options) is { } record
            ? record
            : throw new JsonException($"The text is not a {typeof(T).Name}.");
    }

    private static bool IsOtherRecord<T>(JsonElement root) =>
        root.GetPropertyCount() > 0 && !Options.GetTypeInfo(typeof(T)).Properties.Any(member => root.TryGetProperty(member.Name, out _));

    private static bool HasNeededKeys<T>(JsonElement root) =>
        typeof(T).GetCustomAttribute<NeededKeysAttribute>(inherit: true)?.Keys.All(key => root.TryGetProperty(key, out _)) ?? true;

    // The serializer would let a null into a list.
    private static bool HasGaps(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Null || HasGaps(item)),
        JsonValueKind.Object => element.EnumerateObject().Any(member => HasGaps(member.Value)),
        _ => false,
    };

    private static bool IsConstructed(Type type, JsonPropertyInfo member) => type.GetConstructors()
        .SelectMany(constructor => constructor.GetParameters())
        .Any(parameter => string.Equals(parameter.Name, member.Name, StringComparison.OrdinalIgnoreCase));

    private static void Shape(JsonTypeInfo type)
    {
        var isCamelCase = type.Type == typeof(Vector2) || type.Type.IsDefined(typeof(CamelCaseKeysAttribute), inherit: true);
        var order = type.Type.GetCustomAttribute<KeyOrderAttribute>();
        foreach (var member in type.Properties.ToList())
        {
            if (member.Get is null || (member.Set is null && !IsConstructed(type.Type, member)))
            {
                type.Properties.Remove(member);
            }
            else if (isCamelCase)
            {
                member.Name = JsonNamingPolicy.CamelCase.ConvertName(member.Name);
            }

            member.Order = order?.PlaceOf(member.Name) ?? 0;
        }
    }
}
