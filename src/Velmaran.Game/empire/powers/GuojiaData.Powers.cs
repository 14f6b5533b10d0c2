/*
 * Looks up, adds and changes the powers; a change for an unknown id does nothing. The player's
 * country is an entry too, whose strength is a copy that goes stale until RefreshOwnStrength is
 * called.
 */
namespace Velmaran.Game;

// The powers and the tributaries.
partial class GuojiaData
{
    public 势力属性? FindPower(int id) => 势力列表.FindById(id);

    public void 新增势力(int 序号, string 名称, string 介绍, int 关系, long 国力) =>
        势力列表.Add(new 势力属性 { 序号 = 序号, 名称 = 名称, 介绍 = 介绍, 关系 = 关系, 国力 = 国力 });

    public void 新增朝贡(string 名称) => 朝贡列表.Add(new 朝贡属性 { 名称 = 名称 });

    public void 设置国家关系(int 序号, int 关系) => FindPower(序号)?.关系 = 关系;

    public void 设置国家战争状态(int 序号, bool 状态) => FindPower(序号)?.状态 = 状态;

    /// <summary>Copies the country's present strength into its own entry among the powers.</summary>
    public void RefreshOwnStrength() => FindPower(PowerId.Own)?.国力 = 返回国家国力();

    void AddFirstPowers()
    {
        // Name and strength are read at this moment, so the country's own figures must be in place
        // first.
        新增势力(PowerId.Own, Country.国号, "", 100, 返回国家国力());
        foreach (var power in NeighbourTable.Rows)
            新增势力(power.Id, power.Name, power.Description, power.Relation, Dice.Range(power.MinStrength, power.StrengthLimit));
    }
}
