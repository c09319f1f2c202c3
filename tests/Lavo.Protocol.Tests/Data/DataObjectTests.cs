/*
 * Pins down how objects and arrays read, order and print their values, without a client or a wire.
 * Each test fills a container with values of chosen types and reads them back through the typed
 * getters or as text. Getters do not throw on a missing key or an unfit type but return zero,
 * false or null.
 */
namespace Lavo.Protocol.Tests.Data;

public sealed class DataObjectTests
{
    [Fact]
    public void A_missing_or_wrongly_typed_key_reads_as_the_zero_value()
    {
        // The value under "huge" does not fit an int and must read as 0, where a plain cast would
        // give -1.
        var data = new DataObject { ["text"] = "7", ["number"] = 7, ["huge"] = long.MaxValue };

        Assert.Equal([0, 0, 0], [data.GetInt("missing"), data.GetInt("text"), data.GetInt("huge")]);
        Assert.False(data.GetBool("number"));
        Assert.Null(data.GetString("number"));
        Assert.Null(data.GetObject("text"));
        Assert.Null(data.GetIntArray("number"));
        Assert.Null(new DataArray { 1 }.GetString(5));
    }

    [Fact]
    public void A_number_reads_as_any_type_that_holds_it()
    {
        // The size of the value decides, not its stored type: a long of 7 reads as an int.
        var data = new DataObject { ["short"] = (short)7, ["long"] = 7L };

        Assert.Equal((7L, 7, 7.0), (data.GetLong("short"), data.GetInt("long"), data.GetDouble("short")));
    }

    [Fact]
    public void A_list_of_numbers_or_texts_reads_alike_as_a_typed_or_a_generic_array()
    {
        // The "numbers" list mixes a byte and a long, both within int range. The "mixed" list
        // fails both ways, as one unfit element turns the whole result to null.
        var data = new DataObject
        {
            ["ints"] = new[] { 2, 4 },
            ["shorts"] = new short[] { 2, 4 },
            ["numbers"] = new DataArray { (byte)2, 4L },
            ["texts"] = new[] { "a", "b" },
            ["items"] = new DataArray { "a", "b" },
            ["mixed"] = new DataArray { 2, "b" },
        };

        Assert.Equal(
            [[2, 4], [2, 4], [2, 4], null, null], new[] { "ints", "shorts", "numbers", "texts", "mixed" }.Select(data.GetIntArray));
        Assert.Equal(
            [["a", "b"], ["a", "b"], null, null], new[] { "texts", "items", "ints", "mixed" }.Select(data.GetStringArray));
    }

    [Fact]
    public void Keys_keep_the_order_in_which_they_were_first_set()
    {
        var data = new DataObject { ["z"] = 1, ["gone"] = 2, ["a"] = 3 };

        data.Remove("gone");
        // A new key goes to the end and not into the place freed by the removal.
        data["m"] = 4;
        // Setting an existing key changes its value but keeps its first position.
        data["z"] = 5;

        Assert.Equal("{z: 5, a: 3, m: 4}", data.ToString());
    }

    [Fact]
    public void Its_json_text_keeps_the_order_and_writes_every_type()
    {
        var data = new DataObject
        {
            ["s"] = new DataObject { ["c"] = 2, ["n"] = (short)13 },
            ["un"] = "Şule \"ı\"",
            ["ps"] = new DataArray { new DataArray { true, DataValue.Null }, 1.5 },
            ["ia"] = new[] { 1, 2 },
            ["b"] = new byte[] { 1, 2 },
            ["d"] = double.NaN,
        };

        // Bytes become Base64, so 1 and 2 give "AQI=". NaN has no JSON number and is written as
        // text, and the Turkish letters stay unescaped.
        Assert.Equal(
            """{"s":{"c":2,"n":13},"un":"Şule \"ı\"","ps":[[true,null],1.5],"ia":[1,2],"b":"AQI=","d":"NaN"}""", data.ToJson());
    }
}
