namespace Velmaran.Game;

// What the ministry of rites lays before the throne.
partial class GuojiaManager
{
    void BuildRitesMinistry()
    {
        六部_礼部界面.Content =
        [
        ];
    }
}
