using System.Text.Json.Serialization;

namespace SudokuGame.Desktop.App;

/// <summary>JSON metadata made at compile time for what the program itself saves: the window's place, read before the window opens.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(WindowPlace))]
internal sealed partial class DesktopJsonTypes : JsonSerializerContext;
