/*
 * Checks that SmartEscapeURL leaves a web address alone and, in a mail address, drops lone, a=b=c
 * and whatever follows a second question mark.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class AddressTests
{
    [Theory]
    [InlineData("https://a.example/b c", "https://a.example/b c")]
    [InlineData("mailto:me?my subject=é 1&lone&a=b=c&body=x?rest", "mailto:me?my%20subject=%C3%A9%201&body=x")]
    public void Only_the_sound_pairs_of_a_query_are_kept_and_escaped(string address, string escaped) =>
        Assert.Equal(escaped, Controller.SmartEscapeURL(address));
}
