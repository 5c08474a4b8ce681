using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// The JSON metadata that the program's assemblies generate at compile time for their own types (source-generated contexts),
/// asked before reflection by the save store and the table readers. Reflection reads and writes a type the same way, only at
/// a higher cost the first time it meets it, so a type no added context lists still works.
/// </summary>
public static class GeneratedJsonTypes
{
    private static readonly DefaultJsonTypeInfoResolver Reflection = new();
    private static IJsonTypeInfoResolver[] _contexts = [];

    /// <summary>Every added context in the order added, then reflection.</summary>
    public static IJsonTypeInfoResolver Resolver { get; } = new Chain();

    /// <summary>Adds a context; a set of options that has already met a type keeps the metadata it made for it.</summary>
    public static void Add(IJsonTypeInfoResolver context)
    {
        ArgumentNullException.ThrowIfNull(context);
        lock (Reflection)
        {
            if (Array.IndexOf(_contexts, context) < 0) Volatile.Write(ref _contexts, [.. _contexts, context]);
        }
    }

    private sealed class Chain : IJsonTypeInfoResolver
    {
        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var context in Volatile.Read(ref _contexts))
            {
                if (context.GetTypeInfo(type, options) is { } generated) return generated;
            }
            return Reflection.GetTypeInfo(type, options);
        }
    }
}
