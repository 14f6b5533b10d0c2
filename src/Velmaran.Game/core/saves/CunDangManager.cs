/*
 * Saves and loads a life through numbered files in the platform's data folder and remembers the
 * current slot in 操作档号. Saving runs from 创建存档 through SaveFormat.Write to the folder; loading
 * reads and checks the file completely before the running game is touched. Slots run from 1 to
 * SlotCount, and NoSlot lies outside that range.
 */
namespace Velmaran.Game;

/// <summary>The six save slots. Whatever fails here leaves both the running game and the file as they were.</summary>
public sealed partial class CunDangManager : SceneObject<CunDangManager>
{
    public const int NoSlot = 0;
    public const string NoSlotChosen = "尚未选择存档位，请先手动存档！";

    const int SlotCount = 6;
    const string 存档前缀 = "save_";

    public bool 自动存档状态;

    /// <summary>The slot that this life was last saved to or loaded from.</summary>
    public int 操作档号 { get; private set; }

    static DataFolder Folder => Scene.Instance.Platform.Data;

    public static string FileName(int slot) => 存档前缀 + slot;

    public void 设置档号(int 序号) => 操作档号 = 序号;

    public bool 存档文件是否存在(int 序号) => Folder.Exists(FileName(序号));

    public void 控制存档界面显示()
    {
        刷新全部存档状态();
        存档界面.Show();
    }

    public void 保存手动存档(int 存档号)
    {
        // A failed write keeps the former slot current and the screen open, so the player can try
        // another.
        if (!Write(存档号))
            return;
        设置档号(存档号);
        存档界面.Hide();
    }

    public void 游戏中存档()
    {
        if (!Refuse.When(操作档号 == NoSlot, NoSlotChosen) && Write(操作档号))
            UI.弹出提示("存档保存成功！");
    }

    /// <summary>
    /// Does not look at 自动存档状态, so whether autosave is on is for the caller to test. Without a slot
    /// it does nothing and says nothing.
    /// </summary>
    public void 游戏中自动存档()
    {
        if (PlayerData.Instance.IsEmperor)
        {
            自动存档状态 = false;
            UI.新增日志("由于您是皇帝身份，为避免发生不必要的游戏bug，已为您关闭自动存档，接下来您需手动存档。");
        }
        else if (操作档号 != NoSlot)
        {
            Write(操作档号);
        }
    }

    public void 读取存档(int 存档号)
    {
        if (Refuse.When(!存档文件是否存在(存档号), "该档位没有存档！"))
        {
            // The empty slot still becomes the current one, so the next 游戏中存档 writes to it.
            设置档号(存档号);
            return;
        }

        if (Folder.TryRead(FileName(存档号)) is not { } file || SaveFormat.Read(file) is not { } save)
        {
            UI.弹出提示("存档已损坏，无法读取！");
            return;
        }

        // Both ways to refuse the file lie above this line; from here on the running game is
        // replaced.
        Scene.Instance.StartClean();
        设置档号(存档号);
        设置游戏数据(save);
        UI.弹出提示("存档读取成功！");
        检测旧版本();
        if (PlayerData.Instance.获取玩家死亡状态())
            OverManager.Instance.打开逝世界面();
    }

    public void 删除存档()
    {
        if (操作档号 != NoSlot && !Folder.TryDelete(FileName(操作档号)))
            UI.弹出提示("存档删除失败！");
    }

    public void 刷新全部存档状态()
    {
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            刷新存档状态(写档_存档[slot - 1].Face, slot);
            刷新存档状态(读档_存档[slot - 1].Face, slot);
        }
    }

    void 刷新存档状态(Label label, int 序号) =>
        label.Text = $"存档{序号}\r\n" + (存档文件是否存在(序号) ? "<color=blue>已有存档</color>" : "<color=grey>无存档</color>");

    /// <summary>
    /// When returns true on failure, hence the outer negation: true here means that the file was
    /// written.
    /// </summary>
    bool Write(int slot) => !Refuse.When(!Folder.TryWrite(FileName(slot), SaveFormat.Write(创建存档())), "存档保存失败！");
}
