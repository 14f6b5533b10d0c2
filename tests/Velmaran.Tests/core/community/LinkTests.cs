/*
 * Checks which configured links the forum and group buttons hand to the browser, by giving the
 * game a platform whose build properties the test answers and then reading the links it recorded
 * as opened.
 */
namespace Velmaran.Tests;

public class LinkTests : GameTest
{
    [Theory]
    [InlineData("https://example.org/forum", true)]
    [InlineData("http://example.org/forum", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_a_web_address_reaches_the_browser(string link, bool opens)
    {
        LaunchWith("ForumLink", link);

        Game.Press("论坛");

        Assert.Equal(opens ? [new Uri(link)] : [], Game.OpenedLinks);
        Assert.Equal(opens ? null : "正在开发中...", Popup);
    }

    [Fact]
    public void Joining_opens_the_chosen_groups_link()
    {
        LaunchWith("GroupLink3", "https://example.org/3");
        Game.Press("玩家群", "加入");
        Assert.Equal("请选择欲加入的官方群！", Popup);

        // Pressing 加入 without a choice only asks for one; the third group must then lead to
        // GroupLink3 and to no other property.
        Game.Pick(1, "官方三群");
        Game.Press("加入");

        Assert.Equal([new Uri("https://example.org/3")], Game.OpenedLinks);
    }

    /// <summary>
    /// Names other than the given one are answered with an empty text, so a button that reads the
    /// wrong property opens nothing.
    /// </summary>
    void LaunchWith(string property, string value) =>
        Launch(adjust: platform => platform with { BuildProperty = name => name == property ? value : "" });
}
