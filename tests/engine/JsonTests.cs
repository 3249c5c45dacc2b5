/*
 * Pins down the JSON form of records and how forgiving reading is. The tests write and parse the
 * private Sample, whose initial values show which fields the reader left alone.
 */
using System.Text.Json;

namespace Ravelkit.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void A_record_is_written_as_its_fields_in_order_and_reads_back()
    {
        // The null name is written as "" and the inner null list as [], enums become numbers, and
        // scratch is left out.
        var text = Json.Write(new Sample { Coins = 7, day = DayOfWeek.Tuesday, children = [new Sample { name = "é" }] });

        Assert.Equal(
            """{"_coins":7,"name":"","day":2,"ratio":0.1,"children":[{"_coins":5,"name":"é","day":0,"ratio":0.1,"children":[]}]}""",
            text);
        // Sample has no equality of its own, so the texts are compared.
        Assert.Equal(text, Json.Write(Json.Parse<Sample>(text)!));
    }

    /// <summary>
    /// An unknown key or a null leaves the initial 5 in place; a whole number may come as 2.0 or in
    /// quotes.
    /// </summary>
    [Theory]
    [InlineData("""{"other":1}""", 5)]
    [InlineData("""{"_coins":null}""", 5)]
    [InlineData("""{"_coins":2.0}""", 2)]
    [InlineData("""{"_coins":"3"}""", 3)]
    public void Reading_keeps_defaults_and_meets_numbers_halfway(string text, int coins) =>
        Assert.Equal(coins, Json.Parse<Sample>(text)!.Coins);

    /// <summary>
    /// The fourth number is beyond the range of int. ThrowsAny also accepts exceptions derived from
    /// JsonException.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"_coins":"many"}""")]
    [InlineData("""{"_coins":99999999999}""")]
    [InlineData("""{"children":{}}""")]
    public void What_does_not_suit_the_record_is_an_error(string text) => Assert.ThrowsAny<JsonException>(() => Json.Parse<Sample>(text));

    private sealed class Sample
    {
        [field: Saved("_coins")]
        public int Coins { get; set; } = 5;

        public string? name;
        public DayOfWeek day;
        public float ratio = 0.1f;
        public List<Sample>? children;

        [NonSerialized]
        public int scratch = 1;
    }
}
