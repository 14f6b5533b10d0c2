/*
 * Arranges the house panel from controls kept as fields, so that WriteHouse can refresh their
 * text, bars and picture without building the layout again. Its buttons lead to the checking
 * methods, which ask for confirmation before anything is paid.
 */
namespace Velmaran.Game;

partial class JiazuManager
{
    readonly Panel 家族_房屋界面 = new("家族房屋", PanelSize.Medium);
    readonly HousePicture housePicture = new();
    readonly Label 家族房屋_房屋类型显示 = new(TextStyle.Heading);
    readonly Label 家族房屋_房屋容纳显示 = new();
    readonly Label 家族房屋_房屋建筑值显示 = new();
    readonly Bar occupancyBar = new() { Fill = Theme.Gold };
    readonly Bar conditionBar = new() { Fill = Theme.Green };
    readonly Label upgradeNote = new(TextStyle.Note);

    void BuildHousePanel() => 家族_房屋界面.Content =
    [
        new Row(
            housePicture.Grow(),
            new Column(家族房屋_房屋类型显示, new Card(家族房屋_房屋容纳显示, occupancyBar), new Card(家族房屋_房屋建筑值显示, conditionBar)).Wide(230))
        { Gap = 20 },
        new Choice(Button.Primary("升级", 家族房屋_房屋升级), upgradeNote),
        new Choice(new("修缮", 家族房屋_修缮), $"铜钱{RepairCost}文，建筑值+{RepairGain}；建筑值逐月下降，为0则房屋倒塌"),
    ];
}
