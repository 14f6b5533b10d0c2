namespace Velmaran.Tests;

/// <summary>For tests that put panels of their own over the main screen.</summary>
public abstract class StageTest : GameTest
{
    protected InputRouter Input => Game.Stage.Input;

    protected static Panel Declare(params Widget[] content) => new("试", PanelSize.Medium) { Content = content };

    protected Panel Open(params Widget[] content)
    {
        var panel = Declare(content);
        panel.Show();
        Game.Stage.Layout();
        return panel;
    }

    protected void Click(Point point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
    }
}
