/*
 * Checks that a serializable dictionary survives its trips through XML and through named fields,
 * each time by writing it, reading it back and comparing the two. One serializer, built for a root
 * element called Dictionary, serves both the round trip and the hand-written documents whose keys
 * are repeated or missing. The constructors that take a comparer are checked apart from these.
 */
using System.Xml.Serialization;
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tests;

public sealed class SerializableDictionaryTests
{
    private const string Key = "<Key><string>a</string></Key>", Value = "<Value><int>1</int></Value>";

    private readonly XmlSerializer serializer = new(typeof(SerializableDictionary<string, int>), new XmlRootAttribute("Dictionary"));

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_dictionary_comes_back_from_xml_and_from_named_fields(int count)
    {
        // The keys, such as <0>, hold markup characters, so the round trip fails if they are
        // written without escaping.
        var original = new SerializableDictionary<string, int>(Enumerable.Range(0, count).ToDictionary(number => $"<{number}>"));
        var xml = new StringWriter();
        serializer.Serialize(xml, original);
        Assert.Equal(original, serializer.Deserialize(new StringReader(xml.ToString())));

        Dictionary<string, object> fields = [];
        original.WriteFields(fields);
        // With a count of 3 the slice keeps all four names; with 0 it keeps only "count", which an
        // empty dictionary still writes.
        Assert.Equal(((string[])["count", "Im0", "Im1", "Im2"])[..(count + 1)], fields.Keys);
        Assert.Equal(original, SerializableDictionary<string, int>.FromFields(fields));
    }

    [Theory]
    [InlineData($"<Item>{Key}{Value}</Item>", true)]
    [InlineData($"<Item>{Key}{Value}</Item><Item>{Key}{Value}</Item>", false)]
    [InlineData($"<Item>{Value}</Item>", false)]
    public void A_repeated_or_missing_key_is_refused(string items, bool isRead) =>
        Assert.Equal(isRead, Record.Exception(() => serializer.Deserialize(new StringReader($"<Dictionary>{items}</Dictionary>"))) is null);

    [Fact]
    public void It_compares_keys_as_it_is_told()
    {
        SerializableDictionary<string, int>[] lenient = [new(StringComparer.OrdinalIgnoreCase), new(4, StringComparer.OrdinalIgnoreCase)];
        Assert.All(lenient, dictionary => Assert.True(dictionary.TryAdd("bus", 1) && dictionary.ContainsKey("BUS")));
    }
}
