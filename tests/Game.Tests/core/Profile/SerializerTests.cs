/*
 * Checks the JSON text the serializer writes and what it reads back, down to the exact characters.
 * Top-level values carry a $type tag, and nested ones only where the declared type does not settle
 * it. Shared objects are tied together by $id and $ref. A type named in the text is built only if
 * it is registered or is the one the caller asks for. No running game is needed.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.Profile;

public sealed class SerializerTests
{
    public enum Mood
    {
        Calm,
        Angry,
    }

    /// <summary>
    /// Bit values, so that a combination such as Kill and Enter can be written as a list of names.
    /// </summary>
    [Flags]
    public enum Marks
    {
        None = 0,
        Kill = 1,
        Enter = 2,
    }

    [Theory]
    [InlineData(true, """{"$content":true,"$type":"Boolean"}""")]
    [InlineData(0, """{"$content":0,"$type":"Int32"}""")]
    [InlineData(7L, """{"$content":7,"$type":"Int64"}""")]
    [InlineData(1f, """{"$content":1.0,"$type":"Single"}""")]
    [InlineData(0.1f, """{"$content":0.1,"$type":"Single"}""")]
    [InlineData(0.7f, """{"$content":0.7,"$type":"Single"}""")]
    [InlineData(float.NaN, """{"$content":NaN,"$type":"Single"}""")]
    [InlineData(double.NegativeInfinity, """{"$content":-Infinity,"$type":"Double"}""")]
    [InlineData(1e20, """{"$content":1E+20,"$type":"Double"}""")]
    [InlineData("é\"\\\a\0\t", """{"$content":"\u00e9\"\\\a\0\t","$type":"String"}""")]
    [InlineData(null, "null")]
    public void PlainValuesAreWrappedWithTheirTag(object? value, string text)
    {
        Assert.Equal(text, OstrelSerializier.JSONSerialize(value));
        var back = OstrelSerializier.JSONDeserialize(text);
        // The number may come back as another numeric type, so it is converted before the
        // comparison.
        if (value is float single) Assert.Equal(single, Convert.ToSingle(back));
        else if (value is double real) Assert.Equal(real, back);
        else Assert.Equal(value, back);
    }

    [Fact]
    public void EnumerationsAreWrittenByName()
    {
        // Registration is what lets the untyped read at the end find Marks from its tag.
        StoredTypes.Register<Mood>();
        StoredTypes.Register<Marks>();
        var tag = typeof(Mood).FullName;
        Assert.Equal($$"""{"$content":"Angry","$type":"{{tag}}"}""", OstrelSerializier.JSONSerialize(Mood.Angry));
        Assert.Equal(Mood.Angry, OstrelSerializier.JSONDeserialize<Mood>($$"""{"$content":"Angry","$type":"{{tag}}"}"""));
        var both = OstrelSerializier.JSONSerialize(Marks.Kill | Marks.Enter);
        // The names are joined by a comma without the space that Enum.ToString would put there.
        Assert.StartsWith("""{"$content":"Kill,Enter",""", both);
        Assert.Equal(Marks.Kill | Marks.Enter, OstrelSerializier.JSONDeserialize(both));
    }

    [Fact]
    public void ContainersWriteTheirMembersWithTheDeclaredTypes()
    {
        var flags = new Dictionary<string, bool> { ["a"] = true, ["b"] = false };
        var text = OstrelSerializier.JSONSerialize(flags);
        // Text keys become members of the object itself. Other keys cannot, so the next map is
        // written as a list of Key and Value pairs.
        Assert.Equal("""{"a":true,"b":false,"$type":"Dictionary[String,Boolean]"}""", text);
        Assert.Equal(flags, OstrelSerializier.JSONDeserialize<Dictionary<string, bool>>(text));

        var byNumber = new Dictionary<int, string> { [3] = "x" };
        Assert.Equal("""{"$content":[{"Key":3,"Value":"x"}],"$type":"Dictionary[Int32,String]"}""", OstrelSerializier.JSONSerialize(byNumber));
        Assert.Equal(byNumber, OstrelSerializier.JSONDeserialize(OstrelSerializier.JSONSerialize(byNumber)));

        // The declared element type is Object, which says nothing about the content, so each
        // element carries its own tag.
        var mixed = new List<object> { 1, "two" };
        Assert.Equal("""{"$content":[{"$content":1,"$type":"Int32"},{"$content":"two","$type":"String"}],"$type":"List[Object]"}""",
            OstrelSerializier.JSONSerialize(mixed));
    }

    [Fact]
    public void ASharedObjectIsWrittenOnceAndReadBackShared()
    {
        var list = new List<int> { 1, 2 };
        var pair = new Pair { First = list, Second = list, Name = "p" };
        var text = OstrelSerializier.JSONSerialize(pair);
        // The list has an id because it is met twice, but no tag, since the field's declared type
        // already gives it.
        Assert.Equal($$"""{"First":{"$content":[1,2],"$id":"0"},"Second":{"$ref":"0"},"Name":"p","$type":"{{typeof(Pair).FullName}}"}""", text);

        var back = OstrelSerializier.JSONDeserialize<Pair>(text)!;
        Assert.Equal([1, 2], back.First);
        Assert.Same(back.First, back.Second);
    }

    /// <summary>
    /// The node is still being written when it meets itself, so the reference comes earlier in the
    /// text than the $id, which closes the object. Reading has to join the two all the same.
    /// </summary>
    [Fact]
    public void ASelfReferenceIsNumberedWhereItIsMet()
    {
        var node = new Node { Label = "loop" };
        node.Next = node;
        var text = OstrelSerializier.JSONSerialize(node);
        Assert.Equal($$"""{"Label":"loop","Next":{"$ref":"0"},"$type":"{{typeof(Node).FullName}}","$id":"0"}""", text);
        var back = OstrelSerializier.JSONDeserialize<Node>(text)!;
        Assert.Same(back, back.Next);
    }

    [Fact]
    public void ATextCannotChooseATypeOutsideTheTable()
    {
        // A type that a text might try to have built: nothing in the table names it.
        Assert.Null(OstrelSerializier.JSONDeserialize("""{"$type":"System.IO.FileInfo","fileName":"x"}"""));
        // Node is never registered here, so its tag is refused when the caller asks for object or
        // Pair. Asking for Node itself is enough to admit it.
        Assert.Null(OstrelSerializier.JSONDeserialize<object>($$"""{"Label":"x","$type":"{{typeof(Node).FullName}}"}"""));
        Assert.Null(OstrelSerializier.JSONDeserialize<Pair>($$"""{"Label":"x","$type":"{{typeof(Node).FullName}}"}"""));
        Assert.NotNull(OstrelSerializier.JSONDeserialize<Node>($$"""{"Label":"x","$type":"{{typeof(Node).FullName}}"}"""));
    }

    /// <summary>
    /// Each of these breaks off too early. The caller gets a FormatException with a fixed
    /// beginning, not a half-read value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("[1,2")]
    [InlineData("\"open")]
    public void BrokenTextIsAParseError(string text) =>
        Assert.StartsWith("Error while parsing: ", Assert.Throws<FormatException>(() => OstrelSerializier.JSONDeserialize(text)).Message);

    [Fact]
    public void SpacesAreReadAndUnknownKeysIgnored()
    {
        // There is no tag in this text, so the type comes from the call alone. The missing Next
        // stays null.
        var back = OstrelSerializier.JSONDeserialize<Node>(" { \"Label\" : \"a\\u00e9\" , \"Extra\" : [ 1 ] } ")!;
        Assert.Equal("aé", back.Label);
        Assert.Null(back.Next);
    }

    /// <summary>
    /// Mixes fields with a property, since both have to be written, in the order the shared-object
    /// test expects.
    /// </summary>
    public sealed class Pair
    {
        public List<int>? First;
        public List<int>? Second;

        public string Name { get; set; } = "";
    }

    public sealed class Node
    {
        public string Label = "";
        public Node? Next;
    }
}
