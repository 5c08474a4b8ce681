using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// The JSON rules of saved values: public fields only under their exact names (the field names are the format; properties that
/// wrap them are not written), enumerations as numbers, dates as local wall-clock text, named floating-point literals allowed,
/// no type names in the data. Unknown members are ignored and missing ones keep the record's defaults.
/// </summary>
public static class SaveJson
{
    /// <summary>The shared, read-only options, over the generated metadata with reflection behind it.</summary>
    public static readonly JsonSerializerOptions Options = Create(GeneratedJsonTypes.Resolver);

    /// <summary>Options with these rules over a given source of type metadata (the save store's own are <see cref="Options"/>).</summary>
    public static JsonSerializerOptions Create(IJsonTypeInfoResolver types)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = types.WithAddedModifier(KeepFieldsOnly),
            WriteIndented = false,
        };
        options.Converters.Add(new LocalDateTimeConverter());
        options.Converters.Add(new NumericEnumConverterFactory());
        options.MakeReadOnly();
        return options;
    }

    private static void KeepFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is not FieldInfo) info.Properties.RemoveAt(i);
        }
    }
}
