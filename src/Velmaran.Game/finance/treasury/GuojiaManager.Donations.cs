/*
 * Carries a gift of copper, silver or grain from the amount field to the state treasury. A button
 * passes its store number to 国家捐献, which quotes the fame in a confirmation; on consent Donate
 * reads the field again, moves the goods and grants the fame. Copper and silver leave the player's
 * own store, grain the clan's.
 */
namespace Velmaran.Game;

// Anybody may give to the state, and be famed for it.
partial class GuojiaManager
{
    static readonly DonationTerms CopperDonation = new("铜钱", "文", PerFame: 1000, Purse.LacksCopper);
    static readonly DonationTerms SilverDonation = new("白银", "两", PerFame: 1, Purse.LacksSilver);
    static readonly DonationTerms GrainDonation = new("粮食", "斤", PerFame: 500, "家族粮食不足！");

    void 控制捐献界面显示()
    {
        国家捐献输入框.Text = "";
        捐献界面.Show();
    }

    void 国家捐献(int 序号)
    {
        if (RefuseNoAmount(国家捐献输入框))
            return;

        if (序号 == StoreKind.Copper)
            AskToDonate(CopperDonation, 国家捐献_铜钱逻辑);
        else if (序号 == StoreKind.Silver)
            AskToDonate(SilverDonation, 国家捐献_白银逻辑);
        else if (序号 == StoreKind.Grain)
            AskToDonate(GrainDonation, 国家捐献_粮食逻辑);

        void AskToDonate(DonationTerms terms, Action donate)
        {
            var amount = 国家捐献输入框.Amount;
            TiShiManager.Instance.打开提示(
                $"您确定要捐献{terms.Name}*{amount}{terms.Unit}吗？\r\n【您将获得名望值*{amount / terms.PerFame}】", donate);
        }
    }

    void 国家捐献_铜钱逻辑() => Donate(CopperDonation, ref Player.铜钱, ref State.Country.国库储钱);

    void 国家捐献_白银逻辑() => Donate(SilverDonation, ref Player.白银, ref State.Country.国库储银);

    void 国家捐献_粮食逻辑() => Donate(GrainDonation, ref Clan.粮食, ref State.Country.国库储粮);

    void Donate(DonationTerms terms, ref long source, ref long treasury)
    {
        var amount = 国家捐献输入框.Amount;
        // The transfer runs inside this condition, and only once the amount is known to be at
        // least 1. It moves nothing when the source is short, so a refusal leaves both stores and
        // the fame as they were.
        if (RefuseNoAmount(国家捐献输入框) || Refuse.When(!TryTransfer(amount, ref source, ref treasury), terms.Shortage))
            return;

        // Whole division drops the remainder: 2500 copper at 1000 a point earns 2 fame, though all
        // 2500 are given.
        var fame = amount / terms.PerFame;
        Player.名望值 = Player.名望值.Plus(fame);
        UI.弹出提示($"您捐献了{terms.Name}*{amount}{terms.Unit}，获得名望值*{fame}！");
        国家捐献输入框.Text = "";
        捐献界面.Hide();
        国家界面.Hide();
    }

    /// <param name="PerFame">How much must be given for one point of fame.</param>
    sealed record DonationTerms(string Name, string Unit, int PerFame, string Shortage);
}
