/*
 * Puts new memorials on the emperor's desk and takes settled ones off it. 发放奏章 checks the date and
 * the dice: resignations come at new year, vacancies on the first day of the fifth month, and
 * relief by a chance of 1 in 21 on each call. Each memorial raised here is stored with the pair of
 * MemorialAction values for its two answers, and with a number in 地方序号 whose meaning depends on
 * its kind.
 */
namespace Velmaran.Game;

/// <summary>Raises the memorials to the throne, and carries out the emperor's answers.</summary>
public sealed partial class ZouzhangManager : SceneObject<ZouzhangManager>
{
    public const int DaysToAnswer = 30;

    const string ResignationSubject = "为辞官事";
    /// <summary>
    /// One year below the RetirementAge at which 国家官员退休逻辑 removes an official without asking.
    /// </summary>
    const int ResignationAge = 64;
    const int DaysPerDisaster = 21;

    public void 发放奏章()
    {
        if (!PlayerData.Instance.IsEmperor)
        {
            State.奏章列表.Clear();
            return;
        }

        if (Today.IsNewYear)
            RaiseResignations();
        if (Today is { 月: 5, 日: 1 })
            RaiseVacancies();
        if (Dice.OneIn(DaysPerDisaster))
            RaiseRelief(Dice.Pick(CityData.Instance.省份列表));
    }

    public void 删除奏章(int 序号) => State.奏章列表.RemoveAll(memorial => memorial.序号 == 序号);

    /// <summary>
    /// Vacancy and relief memorials carry 0 as their official, so any other number leaves them
    /// alone.
    /// </summary>
    public void 删除官员奏章(int 序号) => State.奏章列表.RemoveAll(memorial => memorial.大臣序号 == 序号);

    static void RaiseResignations()
    {
        // Unanswered memorials stay on the desk, so an official whose resignation still waits must
        // not send a second.
        var waiting = State.奏章列表
            .Where(memorial => memorial.标题 == ResignationSubject)
            .Select(memorial => memorial.大臣序号)
            .ToHashSet();
        foreach (var official in State.官员列表)
        {
            if (official.年龄 < ResignationAge || waiting.Contains(official.序号))
                continue;
            State.新增奏章(
                ResignationSubject, "启奏皇上，臣如今年事已高，无法在为皇上效力，臣想辞去官爵，告老还乡，望皇上恩准。",
                official.姓名, official.序号, 0, DaysToAnswer, MemorialAction.同意告老还乡, MemorialAction.拒绝告老还乡);
        }
    }

    static void RaiseVacancies()
    {
        foreach (var post in Posts.Capital.Where(post => State.CapitalPosts.Holder(post) == Posts.Vacant))
        {
            // A title begins with its office: 内阁, 吏部, 户部 and so on.
            var office = post.Title()[..2];
            // The number passed here is a capital post; for the provinces below it is the
            // province.
            Raise(office, post.Title(), Posts.WantedAtCapital, (int)post, CapitalVacancyAnswers);
        }
        foreach (var province in CityData.Instance.省份列表.Where(province => !province.IsMetropolitan))
        {
            foreach (var post in Posts.Provincial.Where(post => province.Holder(post) == Posts.Vacant))
                Raise(province.名称, province.名称 + post.Title(), post.Duty().Wanted, province.序号, ProvincialVacancyAnswers[post]);
        }

        static void Raise(string place, string post, string wanted, int about, AnswerPair answers) =>
            State.新增奏章(
                $"为{place}空缺事", $"启奏皇上，{post}一职现有空缺，请皇上速派官员赴任。\r\n【请任命{wanted}担任,驳回会导致国家安定值下降】",
                "吏部", 0, about, DaysToAnswer, answers.Approve, answers.Reject);
    }

    static void RaiseRelief(省份属性 province) => State.新增奏章(
        "为赈灾事", $"启奏皇上，{province.名称}部分小县遭遇自然灾害，请求朝廷火速拨款白银{ReliefCost}两用于赈灾。",
        province.名称, 0, province.序号, DaysToAnswer, MemorialAction.同意赈灾, MemorialAction.拒绝赈灾);
}
