/*
 * Logs in through the login gate, then starts a game and snaps the video before 跳过 dismisses it
 * and the return to the main screen.
 */
namespace Velmaran.Playtest;

static class ServicesRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch(Prepared.WithLoginGate);
        game.Press("登录");
        tour.Snap("开始界面-已登录");

        game = tour.Begin();
        game.Press("设置", "获取权限", "确定");
        game.Wait(1.5);
        tour.Snap("video");
        game.Press("跳过", "返回主界面", "确定", "×");
        tour.Snap("interlude-无横幅");
    }
}
