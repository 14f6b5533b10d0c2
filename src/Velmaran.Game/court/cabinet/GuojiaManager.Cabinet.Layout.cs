namespace Velmaran.Game;

// What the cabinet lays before the throne.
partial class GuojiaManager
{
    void BuildCabinet()
    {
        内阁界面.Content =
        [
        ];
    }
}
