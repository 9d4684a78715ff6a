/*
 * Checks which addresses Browser opens and what it turns them into. Each case reads the result
 * twice, from the returned flag and from the one log entry the call must leave in the TestHost.
 */
namespace Kerbside.Engine.Tests;

public sealed class BrowserTests
{
    /// <summary>
    /// A null result means refused. Mail may carry a subject and body, but an attachment or a blind
    /// copy refuses the whole address. Store links come out as https pages, and a space is escaped
    /// as %20.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b?q=$(reboot)", "https://example.com/a%20b?q=$(reboot)")]
    [InlineData("mailto:depot@example.com", "mailto:depot@example.com")]
    [InlineData("mailto:depot@example.com?subject=Hello&body=Two%20lines", "mailto:depot@example.com?subject=Hello&body=Two%20lines")]
    [InlineData("mailto:depot@example.com?subject=Hi&attach=/home/player/.ssh/id_rsa", null)]
    [InlineData("MAILTO:depot@example.com?Attachment=C:%5Cboot.ini", null)]
    [InlineData("mailto:depot@example.com?bcc=someone@example.net", null)]
    [InlineData("market://details?id=com.example.bus", "https://store.example.com/store/apps/details?id=com.example.bus")]
    [InlineData("market://search?q=pub:Kerbside", "https://store.example.com/store/apps/developer?id=Kerbside")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? opened)
    {
        using var game = new TestHost();
        Assert.Equal(opened is not null, Browser.Open(address));
        // Assert.Single also fails if the call logs nothing or logs twice.
        Assert.StartsWith(opened is null ? "Refused" : "Opening " + opened, Assert.Single(game.Entries).Text);
    }

    /// <summary>
    /// Mail that Browser.Open accepts is refused here, while a store link passes because it is
    /// opened as a web page.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/news", true)]
    [InlineData("market://details?id=com.example.bus", true)]
    [InlineData("mailto:depot@example.com?subject=Hello&body=Hi", false)]
    [InlineData("mailto:depot@example.com", false)]
    public void A_link_from_a_server_opens_only_as_a_web_page(string address, bool opened)
    {
        using var game = new TestHost();
        Assert.Equal(opened, Browser.OpenFromServer(address));
        Assert.StartsWith(opened ? "Opening https:" : "Refused", Assert.Single(game.Entries).Text);
    }
}
