using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmaran.Game;

/// <summary>Stores a memorial's action by its exact name. The stock converter would also read "A, B" as a third action.</summary>
sealed class MemorialActionConverter : JsonConverter<MemorialAction>
{
    static readonly Dictionary<string, MemorialAction> ByName =
        Enum.GetValues<MemorialAction>().ToDictionary(action => action.ToString());

    public override MemorialAction Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && ByName.TryGetValue(reader.GetString()!, out var action)
            ? action
            : throw new JsonException("Unknown memorial action.");

    public override void Write(Utf8JsonWriter writer, MemorialAction value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
