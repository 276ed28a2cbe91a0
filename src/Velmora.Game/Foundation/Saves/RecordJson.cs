using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game;

/// <summary>The JSON form of a record: compact, with its read-write members as declared or in its key order.</summary>
/// <remarks>Only the records that <see cref="SavedRecords"/> lists can be written or read: their shapes are made as the game is built.</remarks>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new(SavedRecords.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = SavedRecords.Default.WithAddedModifier(Shape),
    };

    /// <exception cref="NotSupportedException">The record's type is not listed in <see cref="SavedRecords"/>.</exception>
    public static string Write(object record) => JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType()));

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        var mayFit = root.ValueKind == JsonValueKind.Object && !HasGaps(root) && !IsOtherRecord<T>(root) && HasNeededKeys<T>(root);
        return mayFit && root.Deserialize((JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T))) is { } record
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

    private static void Shape(JsonTypeInfo type)
    {
        var isCamelCase = type.Type == typeof(Vector2) || type.Type.IsDefined(typeof(CamelCaseKeysAttribute), inherit: true);
        var order = type.Type.GetCustomAttribute<KeyOrderAttribute>();
        foreach (var member in type.Properties.ToList())
        {
            // A member that cannot be set is kept only if the constructor takes it.
            if (member.Get is null || (member.Set is null && member.AssociatedParameter is null))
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

/// <summary>Every record that the game saves, or sends to and takes from the record and time services.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyFields = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(UserInfoModel))]
[JsonSerializable(typeof(GameStatusModel))]
[JsonSerializable(typeof(ConfigModel))]
[JsonSerializable(typeof(CollectionModel))]
[JsonSerializable(typeof(WebModel))]
[JsonSerializable(typeof(RecordModel))]
[JsonSerializable(typeof(ExplorationModel))]
[JsonSerializable(typeof(PlayerInfoModel))]
[JsonSerializable(typeof(BrakkModel))]
[JsonSerializable(typeof(HunterModel))]
[JsonSerializable(typeof(WarlockModel))]
[JsonSerializable(typeof(TowerStageModel))]
[JsonSerializable(typeof(WebRecordModel))]
[JsonSerializable(typeof(SinglePlayerRecordModel))]
[JsonSerializable(typeof(UploadedRecord))]
[JsonSerializable(typeof(UserModel))]
[JsonSerializable(typeof(PostModel))]
[JsonSerializable(typeof(TimeModel))]
[JsonSerializable(typeof(HunterPower.SaveModel))]
[JsonSerializable(typeof(WarlockPower.WarlockPowerModel))]
[JsonSerializable(typeof(RatePrompt.State))]
internal sealed partial class SavedRecords : JsonSerializerContext;
