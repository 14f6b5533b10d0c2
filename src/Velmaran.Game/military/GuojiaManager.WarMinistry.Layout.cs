/*
 * Lays out the war ministry's page as groups of buttons tied to their handlers, then calls the
 * builders of the garrison, levy, armoury and launch panels.
 */
namespace Velmaran.Game;

// What the war ministry lays before the throne.
partial class GuojiaManager
{
    void BuildWarMinistry()
    {
        // The prices in the captions are plain text, so a change to what a handler charges must be
        // made here too. The drill button binds to the ZhanzhengManager instance found while this
        // runs, so that instance must exist by then.
        六部_兵部界面.Content =
        [
            new Section("兵马", 3,
                new NotedButton("兵力总览", "各地驻军与京营", 控制兵部兵力总览界面显示),
                new NotedButton("兵力调整", "征兵或解散", 控制兵部兵力调整界面显示),
                new NotedButton("兵力调动", "城池之间移防", 控制兵部兵力调动抽兵界面显示)),
            new Row(
                new Section("武库", 2,
                    new NotedButton("军器总览", "清点库存", 控制兵部军器总览界面显示),
                    new NotedButton("军器购买", "以国库白银采办", 控制兵部军器购买界面显示)).Grow(),
                new Section("抚绥", 2,
                    new NotedButton("犒赏全军", "每名士兵白银1两", 兵部_犒赏全军),
                    new NotedButton("加强治安", "白银300万两", 兵部_加强治安)).Grow()),
            new Section("征伐", 2,
                new NotedButton("沙盘演练", "排兵布阵，不费钱粮", ZhanzhengManager.Instance.打开战争界面),
                NotedButton.Primary("发动战争", "御驾亲征，胜则岁岁来朝", 控制兵部发动战争界面显示)),
        ];

        BuildGarrisonPanels();
        BuildLevyPanels();
        BuildArmouryPanels();
        BuildLaunchPanels();
    }
}
