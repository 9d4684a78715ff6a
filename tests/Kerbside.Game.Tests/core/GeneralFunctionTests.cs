/*
 * Checks the general helpers for clock texts, grouped digits, text parsing, natural order, angles,
 * ranges, sorting of children and the dictionary that can be serialized. Only the sorting test
 * needs a host, since it works on scene objects.
 */
using System.Xml.Serialization;

namespace Kerbside.Game.Tests;

public sealed class GeneralFunctionTests
{
    /// <summary>
    /// Tenths round to the nearest, so 5.46 reads 05.5, but never carry into the next second: 5.96
    /// stays at 05.9. 3725 s is 1 h, 2 min and 5 s.
    /// </summary>
    [Theory]
    [InlineData(125.96f, 1, false, "02:05.9")]
    [InlineData(125.46f, 1, false, "02:05.5")]
    [InlineData(3725f, 0, true, "01:02:05")]
    public void Times_read_as_a_clock(float seconds, int decimals, bool withHours, string text) =>
        Assert.Equal(text, QuorinMethod.GetTimeTypeString(seconds, 2, ":", decimals, withHours));

    /// <summary>
    /// Neither the sign nor the decimals count towards the groups of three.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1234567.8912", "1,234,567.8912")]
    [InlineData("-123456", "-123,456")]
    public void Digits_are_grouped(string number, string grouped) => Assert.Equal(grouped, QuorinMethod.ToSeparatedNumber(number, 3, ","));

    [Fact]
    public void Texts_are_taken_apart_and_ordered_by_their_numbers()
    {
        // The result is the index of the last colon, and -1 unless a number follows it.
        Assert.Equal([4, -1, -1, 3], Array.ConvertAll(["Seat:12", "Seat:", "Seat:x", "a:b:3"], QuorinMethod.IndexOfTailNumber));
        Assert.Equal("12.5", "ab12.5cd".GetSpecialSequenceFromString("0123456789.", 2));
        Assert.True(QuorinMethod.NaturalCompare("Item2", "item10") < 0);
        Assert.True(QuorinMethod.NaturalCompare("a", "B", ignoreCase: false) > 0);
    }

    [Fact]
    public void Angles_wrap_and_ranges_take_their_bounds_in_either_order()
    {
        // One turn is added or taken off: 190 becomes -170. 540 comes to 180, which is written as
        // -180, so the upper end is left out.
        Assert.Equal(new Vector3(-170f, 170f, -180f), QuorinMethod.RepeatVectorBy180(new Vector3(190f, -190f, 540f)));
        Assert.True(QuorinMethod.isInRange(5f, 10f, 0f));
        Assert.False(QuorinMethod.isInRange(11f, 0f, 10f));
        Assert.True(QuorinMethod.isInRange(11f, 0f, 10f, ignoreMaxLimit: true));
    }

    [Fact]
    public void Sorting_children_at_random_shuffles_them_and_loses_none()
    {
        using var game = new TestHost();
        var parent = new SceneObject("parent");
        List<Transform> children = [.. Enumerable.Range(0, 200).Select(index => parent.Child($"{index}").Transform)];
        // A random comparison contradicts itself, which the sort must withstand without throwing
        // or dropping a child.
        for (int round = 0; round < 20; round++)
            QuorinMethod.SortChildSibiling(parent.Transform, QuorinMethod.RandomComparison);

        Assert.NotEqual(children, parent.Transform.Children);
        // The names are 0 to 199, so getting the first order back needs 2 to come before 10.
        QuorinMethod.SortChildSibiling(parent.Transform, QuorinMethod.NameIncreaseComparison);
        Assert.Equal(children, parent.Transform.Children);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_dictionary_comes_back_from_xml_and_from_named_fields(int count)
    {
        // The angle brackets in the keys must be escaped in the XML. The row with 0 covers an
        // empty dictionary.
        var original = new SerializableDictionary<string, int>(Enumerable.Range(0, count).ToDictionary(number => $"<{number}>"));
        var serializer = new XmlSerializer(original.GetType());
        var xml = new StringWriter();
        serializer.Serialize(xml, original);
        Assert.Equal(original, serializer.Deserialize(new StringReader(xml.ToString())));

        Dictionary<string, object> fields = [];
        original.WriteFields(fields);
        Assert.Equal(original, SerializableDictionary<string, int>.FromFields(fields));
    }
}
