namespace Velmaran.Playtest;

static class ServicesRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch(Prepared.WithLoginGate);
        game.Press("登录");
        tour.Snap("开始界面-已登录");

        game = tour.Begin();
        RewardManager.Instance.SetID(5);
        game.Wait(1.5);
        tour.Snap("video");
        game.Press("跳过");
        ChapingAd.Instance.showchaping();
        game.Wait(0);
        game.Press("关闭");
        tour.Snap("游戏主界面-横幅");
        game.Press("×");
        tour.Snap("游戏主界面-无横幅");
    }
}
