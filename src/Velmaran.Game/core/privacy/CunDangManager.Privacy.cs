namespace Velmaran.Game;

// The player's consent is recorded as an empty file, which the game never reads back.
partial class CunDangManager
{
    const string ConsentMarker = "cfg_status";

    public void 同意隐私政策()
    {
        隐私政策界面.Hide();
        UI.SetConsent(true);
    }

    public void 拒绝隐私政策()
    {
        UI.SetConsent(false);
        UI.弹出提示("您拒绝了隐私政策，请您手动退出游戏！");
    }

    public void 保存隐私政策状态()
    {
        if (!Folder.TryWrite(ConsentMarker, []))
            UI.弹出提示("隐私政策状态保存失败！");
    }

    public void 删除隐私政策状态()
    {
        if (!Folder.TryDelete(ConsentMarker))
            UI.弹出提示("隐私政策状态删除失败！");
    }
}
