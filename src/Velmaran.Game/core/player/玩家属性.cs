namespace Velmaran.Game;

/// <summary>The player's character. An heir takes over the same record.</summary>
public sealed class 玩家属性
{
    public string 姓氏 = "";
    public string 名称 = "";
    public string 姓名 = "";
    public int 年龄;
    public int 健康值;
    public int 健康值上限;
    public int 心情值;
    public int 心情值上限;

    /// <summary>Years left to live.</summary>
    public int 生命值;

    public long 铜钱;
    public long 白银;
    public int 武学值;
    public int 文学值;
    public int 军功值;
    public int 政绩值;
    public int 名望值;
    public int 功勋值;
    public int 德行值;
    public int 威望值;

    /// <summary>Dead, and neither revived nor succeeded yet.</summary>
    public bool 待死亡状态;

    /// <summary>The version of the game that created this character.</summary>
    public string 玩家版本信息 = "";

    public int 身份序号;
    public int 爵位体系;
    public int 官职体系;
    public bool 爵位世袭;
    public int 爵位序号;
    public int 官职序号;
    public int 文学造诣;
    public int 武学造诣;
    public int 学业点;
    public bool 自动学习状态;
    public int 自动学习剩余天数;
    public int 自动学习路线;
    public int 官职上任年数;
    public int 官职可出巡次数;

    /// <summary>Workers found on tours, free to take into a workshop.</summary>
    public int 人力资源池;

    public int 祖父身世;
    public int 父亲身世;
    public int 理想身世;
    public int 可面圣次数;
    public bool 激活码1使用状态;
    public bool 激活码2使用状态;
}
