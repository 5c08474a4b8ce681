using System.Text.Json;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Turns the JSON tables under "Table/" into typed rows: members map to the row's fields (or properties) by their exact names.
/// Tables are shipped data, so a missing or malformed one raises to its caller, naming the table. Nothing is cached.
/// </summary>
public sealed class TableUtility(ITextSource texts) : ITableUtility
{
    /// <summary>How shipped data reads: fields and properties by their exact names, through the generated metadata where there is some.</summary>
    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true, TypeInfoResolver = GeneratedJsonTypes.Resolver };
    private static readonly Lazy<ITextSource> ShippedData = new(FolderTextSource.BesideProgram);

    /// <summary>Over the data folder beside the program.</summary>
    public TableUtility() : this(ShippedData.Value)
    {
    }

    public T LoadTable<T>(string path) => Load<T>(texts, path);

    /// <summary>The static form, over the data folder beside the program.</summary>
    public static T Load<T>(string path) => Load<T>(ShippedData.Value, path);

    private static T Load<T>(ITextSource source, string path)
    {
        var resource = "Table/" + path;
        var text = source.ReadText(resource) ?? throw new TableLoadException("Table \"" + path + "\" not found (" + resource + ").");
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json)
                   ?? throw new TableLoadException("Table \"" + path + "\" is empty (null).");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            throw new TableLoadException("Table \"" + path + "\" cannot be read as " + typeof(T).Name + ": " + e.Message, e);
        }
    }
}
