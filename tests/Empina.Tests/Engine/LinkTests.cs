/*
 * Checks that OpenLink passes on a web address, and that local files, paths and program names
 * never reach the list of opened links.
 */
namespace Empina.Tests.Engine;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/loja", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("calc.exe", false)]
    public void Only_a_web_address_is_opened(string address, bool isOpened)
    {
        using var player = Player.In(_ => { });
        player.App.OpenLink(address);
        Assert.Equal(isOpened, player.OpenedLinks.Count == 1);
    }
}
