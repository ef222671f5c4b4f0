/*
 * Lets System.Text.Json store a SerializableDictionary of any key and value types. The factory
 * matches the open generic type and builds a Typed converter for the concrete pair of types, which
 * passes the table's pairList through the Stored record in both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starbloom.Veln;

/// <summary>Stores a <see cref="SerializableDictionary{TKey, TValue}"/> as an object whose one member is its pair list.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(type.GetGenericArguments()))!;

    private sealed class Typed<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>>
        where TKey : notnull
    {
        public override SerializableDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // An object without the pairList member gives an empty list here, and so an empty
            // table.
            var table = new SerializableDictionary<TKey, TValue>
            {
                pairList = JsonSerializer.Deserialize<Stored>(ref reader, options)?.pairList ?? [],
            };
            // Only this call moves the pairs into the dictionary itself.
            table.OnAfterDeserialize();
            return table;
        }

        public override void Write(
            Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> table, JsonSerializerOptions options)
        {
            // Refreshes pairList, which later changes to the table do not touch.
            table.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Stored(table.pairList), options);
        }

        /// <summary>
        /// The parameter's name sets the JSON member's name, so renaming it makes stored tables
        /// read as empty.
        /// </summary>
        private sealed record Stored(List<SerializableDictionary<TKey, TValue>.Pair>? pairList);
    }
}
