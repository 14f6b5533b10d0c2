/*
 * Keeps the monthly pay as plain fields and turns the game's numeric ranks into them. Three
 * switches do the lookup, one each for grade, merit title and royal title, so their numbering must
 * match that of Grade, MeritTitle and RoyalTitle. Any number outside a table pays 0.
 */
namespace Velmaran.Game;

/// <summary>The monthly salary in copper of every grade and title. A new record holds the salaries of a new game.</summary>
public sealed class 俸禄属性
{
    public int 从九品 = 1000;
    public int 从八品 = 1400;
    public int 从七品 = 1800;
    public int 从六品 = 2200;
    public int 从五品 = 2600;
    public int 从四品 = 3000;
    public int 从三品 = 3400;
    public int 从二品 = 3800;
    public int 从一品 = 4200;

    public int 正九品 = 1200;
    public int 正八品 = 1600;
    public int 正七品 = 2000;
    public int 正六品 = 2400;
    public int 正五品 = 2800;
    public int 正四品 = 3200;
    public int 正三品 = 3600;
    public int 正二品 = 4000;
    public int 正一品 = 4400;

    public int 公爵 = 5000;
    public int 侯爵 = 3000;
    public int 伯爵 = 1500;

    public int 亲王 = 10000;
    public int 郡王 = 8000;
    public int 镇国将军 = 6000;
    public int 辅国将军 = 5000;
    public int 奉国将军 = 4000;
    public int 镇国中尉 = 3000;
    public int 辅国中尉 = 2000;
    public int 奉国中尉 = 1000;

    /// <summary>
    /// Odd grades are 从 and even ones 正, so by default the pay climbs 200 a step: 3 gives 从八品,
    /// 1400, and 4 gives 正八品, 1600.
    /// </summary>
    public int OfGrade(int grade) => grade switch
    {
        1 => 从九品,
        2 => 正九品,
        3 => 从八品,
        4 => 正八品,
        5 => 从七品,
        6 => 正七品,
        7 => 从六品,
        8 => 正六品,
        9 => 从五品,
        10 => 正五品,
        11 => 从四品,
        12 => 正四品,
        13 => 从三品,
        14 => 正三品,
        15 => 从二品,
        16 => 正二品,
        17 => 从一品,
        18 => 正一品,
        _ => 0,
    };

    public int OfMeritTitle(int title) => title switch
    {
        1 => 伯爵,
        2 => 侯爵,
        3 => 公爵,
        _ => 0,
    };

    /// <summary>
    /// The crown prince's 100 lies outside 1 to 8 and so takes the default arm, 0.
    /// </summary>
    public int OfRoyalTitle(int title) => title switch
    {
        1 => 奉国中尉,
        2 => 辅国中尉,
        3 => 镇国中尉,
        4 => 奉国将军,
        5 => 辅国将军,
        6 => 镇国将军,
        7 => 郡王,
        8 => 亲王,
        _ => 0,
    };
}
