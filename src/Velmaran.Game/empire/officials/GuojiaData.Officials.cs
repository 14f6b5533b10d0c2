namespace Velmaran.Game;

// The officials of the court.
partial class GuojiaData
{
    const int FirstOfficials = 60;

    public 官员属性? FindOfficial(int id) => 官员列表.FindById(id);

    /// <summary>Hands out the next official id.</summary>
    public int 返回官员序号() => 官员序号基数++;

    public void 新增官员(int 序号, string 姓名, int 年龄, int 官职品级, int 爵位品级, int 政治, int 军事, int 清廉, int 忠诚) =>
        官员列表.Add(new 官员属性
        {
            序号 = 序号,
            姓名 = 姓名,
            年龄 = 年龄,
            官职品级 = 官职品级,
            爵位等级 = 爵位品级,
            政治值 = 政治,
            军事值 = 军事,
            忠诚值 = 忠诚,
            清廉值 = 清廉,
        });

    /// <summary>Takes the official out of service, together with his posts and memorials.</summary>
    public void RemoveOfficial(int id)
    {
        撤除官员所有官职(id);
        官员列表.RemoveAll(official => official.序号 == id);
    }

    /// <summary>Nobody is called "无", which is how a vacant post reads.</summary>
    public string 获取官员姓名(int 序号) => FindOfficial(序号)?.姓名 ?? "无";

    public int 获取官员年龄(int 序号) => FindOfficial(序号)?.年龄 ?? 0;
    public int 获取官员政治(int 序号) => FindOfficial(序号)?.政治值 ?? 0;
    public int 获取官员军事(int 序号) => FindOfficial(序号)?.军事值 ?? 0;
    public int 获取官员忠诚(int 序号) => FindOfficial(序号)?.忠诚值 ?? 0;
    public int 获取官员清廉(int 序号) => FindOfficial(序号)?.清廉值 ?? 0;

    public int 获取官员官职序号(int 序号) => FindOfficial(序号)?.官职品级 ?? 0;
    public int 获取官员品级等级(int 序号) => 获取官员官职序号(序号);
    public void 设置官员官品(int 序号, int 品级) => FindOfficial(序号)?.官职品级 = 品级;

    public int 获取官员爵位序号(int 序号) => FindOfficial(序号)?.爵位等级 ?? 0;
    public void 设置官员爵位(int 序号, int 爵位) => FindOfficial(序号)?.爵位等级 = 爵位;

    /// <summary>Young men of the lowest grade, as a new game and an examination bring them.</summary>
    public void AddGraduates(int count)
    {
        var names = JiazuData.Instance;
        for (var i = 0; i < count; i++)
        {
            新增官员(
                返回官员序号(), names.返回随机姓氏() + names.返回随机男名(), Dice.Between(19, 25), Grade.Lowest, MeritTitle.None,
                政治: Talent(), 军事: Talent(), 清廉: Talent(), 忠诚: Talent());
        }

        static int Talent() => Dice.Between(1, 100);
    }
}
