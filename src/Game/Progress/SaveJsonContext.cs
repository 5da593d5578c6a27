using System.Text.Json.Serialization;

namespace Whirlblade.Progress;

/// <summary>The save record's serialiser, generated at build time: writing it needs no reflection (the quit save is quick).</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(Save))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
