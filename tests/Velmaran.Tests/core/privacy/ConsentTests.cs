/*
 * Checks that consent to the privacy policy is kept as a marker file whose presence must match the
 * tick box after each press.
 */
namespace Velmaran.Tests;

public class ConsentTests : GameTest
{
    public ConsentTests() => Launch();

    string Marker => Path.Combine(Game.Scene.Platform.Data.Folder, "cfg_status");

    (bool Ticked, bool Recorded) Consent => (UI.开始界面.Tree().OfType<Toggle>().Single().IsOn, File.Exists(Marker));

    [Fact]
    public void The_marker_follows_the_box_and_the_policy_page()
    {
        Game.Press("我已阅读并同意");
        Assert.Equal((true, true), Consent);
        // Opening the policy already withdraws the consent given, until the page is answered.
        Game.Press("隐私政策");
        Assert.Equal((false, false), Consent);
        Game.Press("拒绝");
        Assert.Equal("您拒绝了隐私政策，请您手动退出游戏！", Popup);
        Game.Press("同意");
        Assert.Equal((true, true), Consent);
        Game.Press("我已阅读并同意");
        Assert.Equal((false, false), Consent);
    }

    [Fact]
    public void A_marker_that_cannot_be_written_or_deleted_is_reported()
    {
        // A folder in the marker's place makes both creating and deleting the file fail.
        Directory.CreateDirectory(Marker);

        Game.Press("我已阅读并同意");
        Assert.Equal("隐私政策状态保存失败！", Popup);
        Game.Press("我已阅读并同意");
        Assert.Equal("隐私政策状态删除失败！", Popup);
    }
}
