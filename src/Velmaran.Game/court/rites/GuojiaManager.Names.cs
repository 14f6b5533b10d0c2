/*
 * Changes the names of state and era, either from EraTable by date or by the emperor's own paid
 * proclamation. A proclamation runs from the input dialog through a check and a prompt to a 逻辑
 * method, which checks again, takes the silver, sets the name and calls FinishProclamation. State
 * holds the resulting names, and Today holds the year count within the era.
 */
namespace Velmaran.Game;

// The names of state and era: history gives them, until the player is emperor and proclaims his own.
partial class GuojiaManager
{
    const int ProclamationCost = 500_000;

    /// <summary>The last era has no end, so its count begins again before it outgrows the numerals.</summary>
    const int EraYearLimit = 99;

    /// <summary>
    /// Matches exact dates, so it has to run on every game day: a start date that is skipped is not
    /// made up later.
    /// </summary>
    public void 国家年号变更逻辑()
    {
        if (PlayerData.Instance.IsEmperor)
            return;

        foreach (var era in EraTable.Rows)
        {
            if (!Today.Is(era.Year, era.Month, era.Day))
                continue;
            if (era.State is not null)
                State.设置国家国号(era.State);
            // This also sets Today.纪年 to 1.
            State.设置国家年号(era.Name);
        }
        // From 1912 on, a count that has reached 99 goes back to 1 while the era name stays the
        // same.
        if (Today.年 >= EraTable.LastYear && Today.纪年 >= EraYearLimit)
            Today.纪年 = 1;
    }

    void 控制礼部国号拟定界面显示()
    {
        礼部_国号拟定输入框.Text = "";
        礼部_国号拟定界面.Show();
    }

    void 礼部_拟定国号()
    {
        if (!RefuseStateName())
            AskToProclaim("国号", 礼部_国号拟定输入框.Text, 礼部_拟定国号逻辑);
    }

    void 礼部_拟定国号逻辑()
    {
        // The payment stands last, so a refused name costs nothing. If the payment fails, the name
        // is unchanged and the dialog stays open.
        if (RefuseStateName() || !Treasury.TryPaySilver(ProclamationCost))
            return;

        State.设置国家国号(礼部_国号拟定输入框.Text);
        FinishProclamation(礼部_国号拟定界面, "国号拟定完成！");
    }

    bool RefuseStateName() => Refuse.When(Names.IsBlank(礼部_国号拟定输入框.Text), "请输入新的国号！");

    void 控制礼部年号拟定界面显示()
    {
        礼部_年号拟定输入框.Text = "";
        礼部_年号拟定界面.Show();
    }

    void 礼部_拟定年号()
    {
        if (!RefuseEraName())
            AskToProclaim("年号", 礼部_年号拟定输入框.Text, 礼部_拟定年号逻辑);
    }

    void 礼部_拟定年号逻辑()
    {
        if (RefuseEraName() || !Treasury.TryPaySilver(ProclamationCost))
            return;

        State.设置国家年号(礼部_年号拟定输入框.Text);
        FinishProclamation(礼部_年号拟定界面, "年号拟定完成！");
    }

    /// <summary>
    /// Unlike the state name, which only may not be blank, an era name is tested for two visible
    /// characters.
    /// </summary>
    bool RefuseEraName() => Refuse.When(!Names.HasVisibleCharacters(礼部_年号拟定输入框.Text, 2), "年号需为两字！");

    static void AskToProclaim(string what, string name, Action proclaim) =>
        TiShiManager.Instance.打开提示($"您确定要将{what}拟定为【{name}】吗？\r\n【此操作需从国库花费白银50万两】", proclaim);

    void FinishProclamation(Panel panel, string report)
    {
        panel.Hide();
        更新国家界面UI();
        UI.弹出提示(report);
    }
}
