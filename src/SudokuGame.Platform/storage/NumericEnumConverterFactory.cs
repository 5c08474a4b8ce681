/*
 * Supplies the save JSON with one converter per enum type, used both for plain values and for
 * dictionary keys. Writing emits only the number; reading goes through FromNumber or FromText and
 * also takes member names, so either form loads. Anything else raises JsonException, which
 * SaveStoreBase.Read turns into SaveDataException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SudokuGame.Platform.Storage;

/// <summary>Writes enumerations as their numbers, also as map keys ("0", "1"), so renaming a member never breaks a saved file.</summary>
public sealed class NumericEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    /// <summary>
    /// Closes the generic converter over the enum type; CanConvert lets only enums through, as the
    /// converter's type constraint needs.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(NumericEnumConverter<>).MakeGenericType(typeToConvert))!;

    private sealed class NumericEnumConverter<T> : JsonConverter<T> where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A fraction or a number too large for long fails TryGetInt64 and ends in the
            // exception below.
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out long number)) return FromNumber(number);
            if (reader.TokenType == JsonTokenType.String) return FromText(reader.GetString());
            throw new JsonException("Not a value of " + typeof(T).Name);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            FromText(reader.GetString());

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));

        /// <summary>
        /// Does not check that a member has this number, so an undeclared one loads as an unnamed
        /// value.
        /// </summary>
        private static T FromNumber(long number) => (T)Enum.ToObject(typeof(T), number);

        private static T FromText(string? text)
        {
            // Digits are tried first: "1" becomes the value 1, while "Yoyo" is looked up as a name
            // in its exact case.
            if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)) return FromNumber(number);
            if (text != null && Enum.TryParse<T>(text, ignoreCase: false, out var named)) return named;
            throw new JsonException("Not a value of " + typeof(T).Name + ": " + text);
        }
    }
}
