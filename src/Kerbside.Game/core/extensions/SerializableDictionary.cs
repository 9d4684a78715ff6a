/*
 * Stores a dictionary's entries in two independent forms. WriteXml and ReadXml are called by the
 * XML serializer and nest each key and value, written by a serializer of its own type, in an item
 * element. WriteFields and FromFields use a count and numbered entries instead. In both forms the
 * reading side relies on the names and order that the writing side produces, so change them in
 * pairs. The comparer is not stored in either.
 */
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Kerbside.Game.Core.Extensions;

/// <summary>One entry of a <see cref="SerializableDictionary{TKey, TValue}"/> in its named-field form.</summary>
public sealed record KeyValueSerialization<TKey, TValue>(TKey Key, TValue Value);

/// <summary>A dictionary that writes itself to, and reads itself from, XML or a store of named fields.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable where TKey : notnull
{
    /// <summary>
    /// These names are part of the stored format: after a rename, ReadXml no longer accepts XML
    /// written before.
    /// </summary>
    public const string DictionaryNodeName = "Dictionary";
    public const string ItemNodeName = "Item";
    public const string KeyNodeName = "Key";
    public const string ValueNodeName = "Value";

    /// <summary>
    /// Two entries are stored as "count" = 2, "Im0" and "Im1".
    /// </summary>
    private const string CountField = "count";
    private const string EntryField = "Im";

    /// <summary>
    /// XmlSerializer needs a constructor without parameters to create the dictionary it then fills.
    /// </summary>
    public SerializableDictionary() { }

    public SerializableDictionary(IEqualityComparer<TKey> comparer) : base(comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null) : base(capacity, comparer) { }

    public SerializableDictionary(IDictionary<TKey, TValue> other, IEqualityComparer<TKey>? comparer = null) : base(other, comparer) { }

    /// <summary>
    /// Created on first use and kept for this instance, so a dictionary that never touches XML does
    /// not pay for it.
    /// </summary>
    private XmlSerializer KeySerializer => field ??= new XmlSerializer(typeof(TKey));
    private XmlSerializer ValueSerializer => field ??= new XmlSerializer(typeof(TValue));

    public static SerializableDictionary<TKey, TValue> FromFields(IReadOnlyDictionary<string, object> fields)
    {
        var dictionary = new SerializableDictionary<TKey, TValue>();
        // A missing count or entry throws, as does a repeated key.
        for (int i = 0; i < (int)fields[CountField]; i++)
        {
            (TKey key, TValue value) = (KeyValueSerialization<TKey, TValue>)fields[EntryField + i];
            dictionary.Add(key, value);
        }

        return dictionary;
    }

    public void WriteFields(IDictionary<string, object> fields)
    {
        // The count bounds the reading: when three entries overwrite five in the same store, "Im3"
        // and "Im4" stay behind but are not read.
        fields[CountField] = Count;
        foreach ((int i, (TKey key, TValue value)) in this.Index())
            fields[EntryField + i] = new KeyValueSerialization<TKey, TValue>(key, value);
    }

    /// <summary>
    /// The IXmlSerializable contract asks for null here.
    /// </summary>
    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer)
    {
        // Writes the items only; the element around them belongs to the caller.
        foreach ((TKey key, TValue value) in this)
        {
            writer.WriteStartElement(ItemNodeName);
            WriteElement(writer, KeyNodeName, KeySerializer, key);
            WriteElement(writer, ValueNodeName, ValueSerializer, value);
            writer.WriteEndElement();
        }
    }

    public void ReadXml(XmlReader reader)
    {
        // An empty element has no end tag, so it is consumed whole here; the reads below would run
        // on into whatever follows it.
        if (reader.IsEmptyElement)
        {
            reader.Read();
            return;
        }

        if (!reader.Read())
            throw new XmlException("Error in Deserialization of Dictionary");

        // MoveToContent skips white space and comments, so indented XML reads the same.
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemNodeName);
            // Arguments are evaluated from left to right, so the key must come before the value in
            // the XML. Entries are added to those already present, and a repeated key throws.
            Add(ReadElement<TKey>(reader, KeyNodeName, KeySerializer), ReadElement<TValue>(reader, ValueNodeName, ValueSerializer));
            reader.ReadEndElement();
        }

        // Steps past the surrounding end tag, which the serializer expects ReadXml to have
        // consumed.
        reader.ReadEndElement();
    }

    private static void WriteElement(XmlWriter writer, string name, XmlSerializer serializer, object? content)
    {
        writer.WriteStartElement(name);
        serializer.Serialize(writer, content);
        writer.WriteEndElement();
    }

    private static T ReadElement<T>(XmlReader reader, string name, XmlSerializer serializer)
    {
        // The inner serializer reads its own element inside the named one, so a string key sits in
        // a string element within Key.
        reader.ReadStartElement(name);
        var content = (T)serializer.Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }
}
