/*
 * Fills the rites ministry's screen with buttons for its naming, sacrifice, enfeoffment, temple
 * and foreign power screens, then builds the naming, enfeoffment and temple panels that those
 * buttons open.
 */
namespace Velmaran.Game;

// What the ministry of rites lays before the throne.
partial class GuojiaManager
{
    void BuildRitesMinistry()
    {
        // The prices and effects in the notes are plain text: 3万两 has to agree with SacrificeCost,
        // and 50万两 with ProclamationCost.
        六部_礼部界面.Content =
        [
            new Section("典礼", 3,
                new NotedButton("拟定国号", "白银50万两", 控制礼部国号拟定界面显示),
                new NotedButton("拟定年号", "白银50万两", 控制礼部年号拟定界面显示),
                NotedButton.Primary("祭祀", "白银3万两，民心+1", 礼部操作_祭祀)),
            new Section("宗室与邦交", 3,
                new NotedButton("子女册封", "立太子，封亲王", 控制礼部子女册封界面显示),
                new NotedButton("太庙", "瞻仰历代先帝", 控制礼部太庙界面显示),
                new NotedButton("势力总览", "宣战、议和、赠礼、联姻", 控制礼部势力总览界面显示)),
        ];

        BuildNamingPanels();
        BuildEnfeoffmentPanels();
        BuildTemplePanels();
    }
}
