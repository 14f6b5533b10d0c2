using System.Text.Json.Serialization;

namespace Velmaran.Game;

/// <summary>The shape of the save record, generated at build time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SaveManager))]
sealed partial class SaveJsonContext : JsonSerializerContext;
