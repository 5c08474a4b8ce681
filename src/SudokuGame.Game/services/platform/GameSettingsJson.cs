using System.Text.Json;
using System.Text.Json.Serialization;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// The settings' JSON metadata, made at compile time: they are read before the window opens, where reflection would cost the
/// start tens of milliseconds. Web names (camel case, any case read), and every text the records require must be there, not null.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
