/*
 * Checks the tagged text that TaggedWriter makes and TaggedReader turns back into objects. The
 * tests go through the helpers Write and Read, which share one table of the public types nested
 * here. They cover exact text, the way back to equal values, references between records, and input
 * that has to be refused.
 */
using CsCheck;

namespace Breakwater.Tests;

public sealed class SerializerTests
{
    private const string Prefix = "Breakwater.Tests.SerializerTests+";

    private static readonly TypeTable Types = new(typeof(SerializerTests).GetNestedTypes());

    public enum Side { Left, Right }

    [Stored]
    public class Stop
    {
        public string? Name;
        public Stop? Next;
        [NotStored] public int Visits;
    }

    public sealed class Halt : Stop
    {
        public Vector3 At;
        public List<Side> Doors = [Side.Left];
    }

    [Stored]
    public struct Score
    {
        public int Points;
        public Dictionary<Side, float> Shares;
    }

    /// <summary>
    /// A float gets its short form, so 0.7f is written 0.7, while the double 0.699999988079071
    /// keeps its digits; the tag tells the reader which of the two to build. A whole float keeps
    /// its .0. In text, é is escaped but the vertical tab goes out raw.
    /// </summary>
    [Theory]
    [InlineData(5, "5", "System.Int32")]
    [InlineData(-5L, "-5", "System.Int64")]
    [InlineData(true, "true", "System.Boolean")]
    [InlineData(1f, "1.0", "System.Single")]
    [InlineData(0.7f, "0.7", "System.Single")]
    [InlineData(1e-5f, "1E-05", "System.Single")]
    [InlineData(float.MaxValue, "3.40282346638529E+38", "System.Single")]
    [InlineData(float.NegativeInfinity, "-Infinity", "System.Single")]
    [InlineData(0.699999988079071, "0.699999988079071", "System.Double")]
    [InlineData("é\"\t\v\0", "\"\\u00e9\\\"\\t\v\\0\"", "System.String")]
    [InlineData(Side.Right, "\"Right\"", Prefix + "Side")]
    public void SimpleValuesHaveTheirExactTextAndComeBack(object value, string content, string tag)
    {
        string text = Write(value);

        Assert.Equal($$"""{"$content":{{content}},"$type":"{{tag}}"}""", text);
        Assert.Equal(value, Read<object>(text));
    }

    [Fact]
    public void AnyTextComesBack() => Gen.String.Sample(text => Read<string>(Write(text)) == text);

    /// <summary>
    /// Halt's own At and Doors come before the inherited Name and Next. Just the first record is
    /// referred to, so it alone has an $id, and the way back to it is a $ref. Visits is 3 but is
    /// NotStored, so it is missing from the text.
    /// </summary>
    [Fact]
    public void RecordsWriteOwnFieldsFirstThenTagThenId()
    {
        var first = new Stop { Name = "a", Visits = 3 };
        first.Next = new Halt { At = new Vector3(1, 2, 3), Next = first };

        string halt = $$"""{"At":{"x":1.0,"y":2.0,"z":3.0},"Doors":["Left"],"Name":null,"Next":{"$ref":"0"},"$type":"{{Prefix}}Halt"}""";
        Assert.Equal($$"""{"Name":"a","Next":{{halt}},"$type":"{{Prefix}}Stop","$id":"0"}""", Write(first));

        Stop read = Read<Stop>(Write(first));
        Assert.Equal(new Vector3(1, 2, 3), Assert.IsType<Halt>(read.Next).At);
        Assert.Same(read, read.Next.Next);
    }

    /// <summary>
    /// A JSON object can have only text for names, so a dictionary with int keys becomes a list of
    /// Key and Value pairs.
    /// </summary>
    [Fact]
    public void DictionariesComeBackWithTextAndOtherKeys()
    {
        var scores = new Dictionary<string, Score> { ["a\\b"] = new() { Points = 4, Shares = new() { [Side.Right] = 0.5f } } };
        Score read = Assert.IsType<Dictionary<string, Score>>(Read<object>(Write(scores)))["a\\b"];

        Assert.Equal((4, 0.5f), (read.Points, read.Shares[Side.Right]));
        Assert.StartsWith("""{"$content":[{"Key":1,"Value":true}],"$type":""", Write(new Dictionary<int, bool> { [1] = true }));
    }

    /// <summary>
    /// Following Next by recursion would go 50,000 calls deep, and a stack overflow ends the whole
    /// test run instead of failing one test.
    /// </summary>
    [Fact]
    public void ARingOfFiftyThousandRecordsCostsNoStack()
    {
        Stop[] ring = [.. Enumerable.Range(0, 50_000).Select(_ => new Stop())];
        for (int i = 0; i < ring.Length; i++)
            ring[i].Next = ring[(i + 1) % ring.Length];

        Stop[] read = Assert.IsType<Stop[]>(Read<object>(Write(ring)));

        Assert.Same(read[1], read[0].Next);
        Assert.Same(read[0], read[^1].Next);
    }

    /// <summary>
    /// Item 0 refers to id 7 before item 1 defines it, and both must be one object. At holds text
    /// and falls back to zero, Extra is passed over, and Doors, left out, keeps its initial Left.
    /// The unknown tag is no error because the caller asks for List&lt;Halt&gt;.
    /// </summary>
    [Fact]
    public void HandWrittenTextMayReferAheadAndLeaveOutOrMisspellFields()
    {
        List<Halt> read = Read<List<Halt>>("""
            { "$content": [ {"$ref": "7"}, { "$id": "7", "At": "nowhere", "Extra": 1, "Name": "quay" } ], "$type": "any name" }
            """);

        Assert.Same(read[0], read[1]);
        Assert.Equal(("quay", Vector3.Zero, Side.Left), (read[0].Name, read[0].At, read[0].Doors.Single()));
    }

    /// <summary>
    /// A number with a point is parsed as a double and one without as an Int64, hence the two
    /// messages. The types inside a generic name are checked too, so a list of FileInfo is refused
    /// just as Process is.
    /// </summary>
    [Theory]
    [InlineData("", "No input")]
    [InlineData("1.2.3", "Bad double format with 1.2.3")]
    [InlineData("12x", "Bad Int64 format with 12x")]
    [InlineData("""{"a":1""", "Expected")]
    [InlineData("[1] 2", "Expected")]
    [InlineData("""{"$ref":"1"}""", "Nothing has the id")]
    [InlineData("""{"$id":"1","a":{"$ref":"1"}}""", "Values are nested")]
    [InlineData("""{"$type":"System.Diagnostics.Process"}""", "Unknown type")]
    [InlineData("""{"$content":[],"$type":"System.Collections.Generic.List`1[System.IO.FileInfo]"}""", "Unknown type")]
    public void UnreadableTextIsAFormatError(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Read<object>(text)).Message);

    /// <summary>
    /// Version is not in the table, so the writer refuses it at once and does not leave the failure
    /// to a later read.
    /// </summary>
    [Fact]
    public void WhatCouldNotBeReadBackIsNotWritten() => Assert.Throws<InvalidOperationException>(() => Write(new Version()));

    private static string Write(object value) => TaggedWriter.Write(value, Types);

    private static T Read<T>(string text) => (T)TaggedReader.Read(text, typeof(T), Types)!;
}
