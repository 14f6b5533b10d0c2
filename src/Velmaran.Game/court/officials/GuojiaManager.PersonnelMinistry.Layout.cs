namespace Velmaran.Game;

// What the personnel ministry lays before the throne.
partial class GuojiaManager
{
    void BuildPersonnelMinistry()
    {
        六部_吏部界面.Content =
        [
        ];
    }
}
