/*
 * Asks before holding the examination, then pays for it, adds the graduates and closes it for the
 * year.
 */
namespace Velmaran.Game;

// The imperial examination, held at most once a year.
partial class GuojiaManager
{
    const int ExaminationCost = 3_000_000;
    const int ExaminationGraduates = 50;

    void 吏部操作_科举选拔()
    {
        if (!RefuseSecondExamination())
            TiShiManager.Instance.打开提示("您确定要从国库花费白银300万两举办全国科举吗？", 吏部操作_科举选拔逻辑);
    }

    void 吏部操作_科举选拔逻辑()
    {
        // Tested again because the confirmation runs later; the year comes first, so a refusal
        // costs no silver.
        if (RefuseSecondExamination() || !Treasury.TryPaySilver(ExaminationCost))
            return;

        State.AddGraduates(ExaminationGraduates);
        State.本年可否科举 = false;
        UI.弹出提示("科举举行完毕！");
        UI.系统提示("科举举行完毕！\r\n请皇上前往“吏部总览”查看新进官员！");
    }

    static bool RefuseSecondExamination() => Refuse.When(!State.本年可否科举, "今年已经举办过了！");
}
