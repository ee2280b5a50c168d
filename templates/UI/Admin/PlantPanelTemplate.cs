using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The plant and skill panel.</summary>
static class PlantPanelTemplate
{
    public static System0 Build(Node canvas, Administrator console)
    {
        var window = AdminKit.Panel(canvas, console, "system0", "植物与技能", save: null);
        var panel = AdministratorTemplate.Holder(window).AddComponent<System0>();
        panel.administrator = console;
        return panel;
    }
}
