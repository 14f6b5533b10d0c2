namespace Velmaran.Game;

/// <summary>The state's rules and screens. Its topics lie in the finance, court and military folders.</summary>
public sealed partial class GuojiaManager : SceneObject<GuojiaManager>
{
    protected internal override void BuildPanels()
    {
        BuildCountryPanel();
        BuildMinistriesPanel();

        // Finance
        BuildTreasuryPanels();
        BuildTaxPanels();
        BuildRevenueMinistry();
        BuildWorksMinistry();
        BuildJusticeMinistry();

        // Court
        BuildPersonnelMinistry();
        BuildRitesMinistry();
        BuildCabinet();
        BuildHaremPanels();

        // Military
        BuildWarMinistry();
        BuildPowerPanels();
    }

    static bool RefuseSubject() => Refuse.When(!PlayerData.Instance.IsEmperor, "您的身份不是皇帝，无权打开！");
}
