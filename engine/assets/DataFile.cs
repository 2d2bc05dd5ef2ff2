/*
 * Turns YAML text into typed objects and reports YAML errors with their file and line. Parse
 * builds a deserializer with two additions: Locator wraps the step that reads objects and tells
 * each DataRecord where it began, and ShortForms reads vectors and colours from their compact
 * notation. Nothing is kept between calls.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NodeDeserializers;

namespace Quivren.Engine;

/// <summary>
/// Reads YAML strictly into public fields and properties, whatever the case of their names. Vectors are written
/// <c>[x, y, z]</c> and colours <c>"#rrggbb"</c>.
/// </summary>
public static class DataFile
{
    /// <exception cref="DataFileException">A field is unknown, repeated, of the wrong kind, or required and missing.</exception>
    public static T Parse<T>(string text, string file)
        where T : class
    {
        // Built for each call, because Locator carries this call's file name into the records.
        var reader = new DeserializerBuilder()
            .WithCaseInsensitivePropertyMatching()
            .WithDuplicateKeyChecking()
            .WithEnforceRequiredMembers()
            .WithTypeConverter(new ShortForms())
            .WithNodeDeserializer(inner => new Locator(inner, file), slot => slot.InsteadOf<ObjectNodeDeserializer>())
            .Build();
        try
        {
            return reader.Deserialize<T?>(text) ?? throw new DataFileException(file, 1, "The file is empty.");
        }
        catch (YamlException mistake)
        {
            // The position comes from the outer exception, the wording from the innermost, since a
            // wrapper's own message may hide the cause.
            throw new DataFileException(file, mistake.Start.Line, mistake.GetBaseException().Message);
        }
    }

    private sealed class Locator(INodeDeserializer inner, string file) : INodeDeserializer
    {
        public bool Deserialize(
            IParser reader, Type expectedType, Func<IParser, Type, object?> nestedObjectDeserializer, out object? value, ObjectDeserializer rootDeserializer)
        {
            // Taken before the inner call, which moves the reader past the object; afterwards the
            // line would be that of whatever follows.
            long line = reader.Current?.Start.Line ?? 0;
            bool read = inner.Deserialize(reader, expectedType, nestedObjectDeserializer, out value, rootDeserializer);
            (value as DataRecord)?.WasWrittenAt(file, line);
            return read;
        }
    }

    private sealed class ShortForms : IYamlTypeConverter
    {
        /// <summary>
        /// Unwraps nullables, so a Vector3? field takes the same notation as a Vector3.
        /// </summary>
        public bool Accepts(Type type) => (Nullable.GetUnderlyingType(type) ?? type) is var plain
            && (plain == typeof(Vector2) || plain == typeof(Vector3) || plain == typeof(Color));

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (type == typeof(Color))
            {
                // The whole scalar is kept, not just its text, so that an error can point at its
                // place.
                var text = parser.Consume<Scalar>();
                return Color.TryParse(text.Value, out var color)
                    ? color
                    : throw new YamlException(text.Start, text.End, "Expected \"#rrggbb\".");
            }

            var start = parser.Consume<SequenceStart>();
            List<float> numbers = [];
            while (!parser.TryConsume<SequenceEnd>(out _))
            {
                // The invariant culture makes 1.5 read alike whatever the machine's locale.
                numbers.Add(float.Parse(parser.Consume<Scalar>().Value, CultureInfo.InvariantCulture));
            }

            // Count and type must agree: [1, 2] for a Vector3 matches neither pattern and fails
            // with "A Vector3 cannot have 2 numbers."
            return numbers switch
            {
                [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
                [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
                _ => throw new YamlException(start.Start, start.End, $"A {type.Name} cannot have {numbers.Count} numbers."),
            };
        }

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Data files are written by hand.");
    }
}
