using System.Text.Json.Serialization;

namespace Kelapuk.Engine.Storage;

/// <summary>
/// Serializer code for the settings file, made by the compiler, so that a natively compiled build
/// writes it without reflection. Every type a value of the settings can have is named here.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
internal sealed partial class SettingsJson : JsonSerializerContext;
