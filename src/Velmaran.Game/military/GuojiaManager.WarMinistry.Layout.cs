namespace Velmaran.Game;

// What the war ministry lays before the throne.
partial class GuojiaManager
{
    void BuildWarMinistry()
    {
        六部_兵部界面.Content =
        [
            new Section("抚绥", 2,
                new Affair("犒赏全军", "每名士兵白银1两", 兵部_犒赏全军),
                new Affair("加强治安", "白银300万两", 兵部_加强治安)),
        ];
    }
}
